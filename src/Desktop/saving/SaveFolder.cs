using System.Text.Encodings.Web;
using System.Text.Json;

namespace FringeAndFrock.Desktop;

/// <summary>The save on the disk, its last good copy, and the lock that keeps a second game away from them.</summary>
internal sealed class SaveFolder(string folder, Action<string> warn) : IDisposable
{
    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.json.bak");
    private readonly string draft = Path.Combine(folder, "preferences.json.tmp");
    private readonly List<string> damaged = [];
    private FileStream? claim;

    public static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    public List<Preference> Open()
    {
        try
        {
            Claim();
        }
        catch (IOException trouble) when (IsHeldByAnother(trouble))
        {
            throw new CannotStartException(
                $"Another copy of the game is already running on the save in {folder}."
            );
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // A read-only disk can still be played from. The first write will report it.
        }

        // A save with a value that cannot be read, as a hand edit leaves it, is still newer than its last good
        // copy and holds the player's other edits, so it is played on without that value.
        var (state, unreadable) = Read(current);
        var isCurrent = state is not null;
        if (!isCurrent)
            (state, unreadable) = Read(lastGood);
        if (damaged.Count > 0)
            warn(Report(state, isCurrent, unreadable));
        return state ?? [];
    }

    /// <summary>Stopped at any point, this leaves the old save or the new one, whole.</summary>
    public void Write(ReadOnlySpan<byte> text)
    {
        Claim();
        SetDamagedAside();
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, text, 0);
            RandomAccess.FlushToDisk(file);
        }

        if (File.Exists(current))
            File.Replace(draft, current, lastGood);
        else
            File.Move(draft, current);
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>The codes of "would block" on Linux and macOS, and of a sharing violation on Windows.</summary>
    private static bool IsHeldByAnother(IOException trouble) =>
        trouble.HResult is 11 or 35 or unchecked((int)0x80070020);

    private void Claim()
    {
        Directory.CreateDirectory(folder);
        claim ??= new FileStream(
            Path.Combine(folder, "preferences.lock"),
            FileMode.OpenOrCreate,
            FileAccess.Read,
            FileShare.None
        );
    }

    /// <summary>A file with values that cannot be read is set aside as it was found, like a damaged one.</summary>
    private (List<Preference>? State, List<string> Unreadable) Read(string path)
    {
        try
        {
            var state = PreferenceJson.Read(File.ReadAllBytes(path), out var unreadable);
            if (state is null || unreadable.Count > 0)
                damaged.Add(path);
            return (state, unreadable);
        }
        catch (IOException absence) when (absence is FileNotFoundException or DirectoryNotFoundException)
        {
            return (null, []);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // It may be perfectly good, and a new game would be written over it.
            throw new CannotStartException($"The save cannot be read: {trouble.Message}");
        }
    }

    private string Report(List<Preference>? state, bool isCurrent, List<string> unreadable)
    {
        // A key comes from the file, so it is written as JSON writes it: a line break or a control sign in it
        // cannot split the warning or steer the terminal.
        var leftOut = string.Join(
            ", ",
            unreadable
                .Distinct()
                .Select(key =>
                    $"\"{JsonEncodedText.Encode(key, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\""
                )
        );
        var outcome = (state, isCurrent, unreadable.Count) switch
        {
            (null, _, _) => "is damaged and is set aside; there is no good copy, so a new game begins.",
            (_, true, _) =>
                $"has values that cannot be read, {leftOut}; they are left out, and the save as it was found is set aside.",
            (_, false, 0) => "is damaged and is set aside; its last good copy is used.",
            _ =>
                $"is damaged and is set aside; its last good copy is used, but for {leftOut}, which cannot be read.",
        };
        return $"The save in {folder} {outcome}";
    }

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            if (File.Exists(path))
                File.Move(
                    path,
                    Enumerable
                        .Range(1, int.MaxValue - 1)
                        .Select(number => $"{path}.damaged-{number}")
                        .First(name => !Path.Exists(name))
                );
            damaged.RemoveAt(0);
        }
    }
}
