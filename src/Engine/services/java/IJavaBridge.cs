namespace FringeAndFrock.Engine;

/// <summary>The way into Java on an Android host. A failing call throws.</summary>
public interface IJavaBridge
{
    /// <summary>The host's own Java class, whose static field "currentActivity" holds the activity.</summary>
    IJavaObject PlayerClass { get; }

    /// <summary>Calls and fields of the result are the class's static ones.</summary>
    IJavaObject Class(string name);

    IJavaObject New(string className, params object?[] arguments);

    /// <summary>Calls the method of exactly that signature, for arguments whose Java types cannot be inferred.</summary>
    IJavaObject? CallRaw(IJavaObject target, string method, string signature, params object?[] arguments);
}
