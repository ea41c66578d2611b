/*
 * Stands in for Java in tests by writing down each call as text and making up an answer. Calls
 * through a Reference, New and CallRaw all pass through Note, which fills Calls and Listeners;
 * results come from Answer or Hold, where handing out a reference raises Held and disposing it
 * lowers it again.
 */
namespace FringeAndFrock.Tests;

/// <summary>A Java bridge that notes each call, and names every object after the call or field that gave it.</summary>
public sealed class RecordingBridge(int apiLevel) : IJavaBridge
{
    /// <summary>
    /// The boxed types count: Answer casts straight to the type asked for, so the density must be a
    /// float and the others ints.
    /// </summary>
    private readonly Dictionary<string, object> answers = new()
    {
        ["SDK_INT"] = apiLevel,
        ["widthPixels"] = 1080,
        ["heightPixels"] = 1920,
        ["scaledDensity"] = 3f,
        ["versionCode"] = 42,
        ["DEFAULT_AMPLITUDE"] = -1,
    };

    public List<string> Calls { get; } = [];
    public List<JavaProxy> Listeners { get; } = [];

    /// <summary>References that have not been disposed.</summary>
    public int Held { get; private set; }

    /// <summary>
    /// Not counted in Held, so disposing it would take the count one too low.
    /// </summary>
    public IJavaObject PlayerClass => new Reference(this, "player");

    public IJavaObject Class(string name) => Hold(name);

    public IJavaObject New(string className, params object?[] arguments)
    {
        Note($"new {className}", arguments);
        // Keeps only the last part of the name: "android.app.AlertDialog$Builder" becomes
        // "Builder".
        return Hold(className.Split('.', '$')[^1]);
    }

    public IJavaObject? CallRaw(
        IJavaObject target,
        string method,
        string signature,
        params object?[] arguments
    )
    {
        Note($"{target}.{method} {signature}", arguments);
        // A JNI signature ending in V returns void, hence null; any other result is an object
        // named after the method.
        return signature.EndsWith('V') ? null : Hold(method);
    }

    private static string Show(object? argument) =>
        argument switch
        {
            null => "null",
            long[] pattern => $"[{string.Join(' ', pattern)}]",
            long number => $"{number}L",
            JavaProxy proxy => proxy.JavaInterface,
            _ => $"{argument}",
        };

    private void Note(string call, object?[] arguments)
    {
        Calls.Add($"{call}({string.Join(", ", arguments.Select(Show))})");
        Listeners.AddRange(arguments.OfType<JavaProxy>());
    }

    private Reference Hold(string name)
    {
        Held++;
        return new(this, name);
    }

    /// <summary>
    /// Takes the fixed answer if there is one. Otherwise a string spells out its source, such as
    /// "getFilesDir.getCanonicalPath", and anything else becomes a new held reference; a number
    /// without a fixed answer therefore fails in the cast.
    /// </summary>
    private T Answer<T>(string owner, string member) =>
        (T)(
            answers.GetValueOrDefault(member)
            ?? (typeof(T) == typeof(string) ? $"{owner}.{member}" : Hold(member))
        );

    private sealed class Reference(RecordingBridge bridge, string name) : IJavaObject
    {
        public void Call(string method, params object?[] arguments) =>
            bridge.Note($"{name}.{method}", arguments);

        public T Call<T>(string method, params object?[] arguments)
        {
            Call(method, arguments);
            return Get<T>(method);
        }

        public T Get<T>(string field) => bridge.Answer<T>(name, field);

        public void Dispose() => bridge.Held--;

        public override string ToString() => name;
    }
}
