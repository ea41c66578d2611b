using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace FringeAndFrock.Desktop;

/// <summary>The save on the disk, its last good copy, and the lock that keeps a second game away from them.</summary>
internal sealed class SaveFolder(string folder, Action<string> warn) : IDisposable
{
    private const int NoSpace = 28,
        ReadOnlyDisk = 30,
        LinuxQuota = 122,
        MacQuota = 69,
        WindowsHandleDiskFull = unchecked((int)0x80070027),
        WindowsDiskFull = unchecked((int)0x80070070),
        WindowsWriteProtected = unchecked((int)0x80070013);

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.json.bak");
    private readonly string draft = Path.Combine(folder, "preferences.json.tmp");
    private readonly List<string> damaged = [];
    private readonly List<string> setAside = [];
    private FileStream? claim;

    public static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>What the player is told of disk trouble. The codes are those of Linux and macOS, then of Windows.</summary>
    public static SaveTrouble Explain(Exception trouble) =>
        trouble switch
        {
            IOException
            {
                HResult: NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull
            } => SaveTrouble.DiskFull,
            UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } =>
                SaveTrouble.NotWritable,
            _ => SaveTrouble.Other,
        };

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

        var (state, finding) = Recover();
        if (damaged.Count > 0)
            warn($"The save in {folder} {finding} {Rewrite(state)}");
        return state;
    }

    /// <summary>Stopped at any point, this leaves the old save or the new one, whole.</summary>
    public void Write(ReadOnlySpan<byte> text)
    {
        Claim();
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, text, 0);
            RandomAccess.FlushToDisk(file);
        }

        // A damaged save must never become the last good copy, so it goes before the new one takes its place.
        SetDamagedAside();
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

    /// <summary>What the game plays on, and what was wrong with the files it came from.</summary>
    private (List<Preference> State, string Finding) Recover()
    {
        var save = Read(current);
        if (save.State is { } played)
        {
            if (save.Unreadable.Count == 0)
                return (played, "");

            // A save with a value that cannot be read, as a hand edit leaves it, is still newer than its last good
            // copy and holds the player's other edits, so only what it lacks is taken from the copy.
            damaged.Add(current);
            var copy = ReadCopy();
            var restored = save
                .Unreadable.Distinct()
                .Where(key => !played.Exists(entry => entry.Key == key))
                .SelectMany(key => copy.Where(entry => entry.Key == key).Take(1))
                .ToList();
            played.AddRange(restored);
            var lost = save.Unreadable.Distinct().Except(restored.Select(entry => entry.Key));
            return (
                played,
                $"has values that cannot be read.{Listed(" Taken from its last good copy", restored.Select(entry => entry.Key))}{Listed(" Lost", lost)}"
            );
        }

        if (save.Exists)
            damaged.Add(current);
        var backup = Read(lastGood);
        if (backup.Exists && (backup.State is null || backup.Unreadable.Count > 0))
            damaged.Add(lastGood);
        var condition = save.Exists ? "is damaged" : "is missing";
        return (backup.State, save.Exists, backup.Exists) switch
        {
            ({ } kept, _, _) => (
                kept,
                $"{condition}; its last good copy is used.{Listed(" Lost", backup.Unreadable)}"
            ),
            (null, true, true) => ([], "is damaged, and so is its last good copy, so a new game begins."),
            (null, true, false) => ([], "is damaged and there is no good copy, so a new game begins."),
            (null, false, true) => (
                [],
                "is missing and its last good copy is damaged, so a new game begins."
            ),
            _ => ([], ""),
        };
    }

    /// <summary>Here the copy only helps: one that cannot be read loses the values, not the game.</summary>
    private List<Preference> ReadCopy()
    {
        try
        {
            return Read(lastGood).State ?? [];
        }
        catch (CannotStartException)
        {
            return [];
        }
    }

    /// <summary>
    /// Puts what is played on the disk at once and the damaged files out of the way, so that the next start finds
    /// the same, and says what became of them.
    /// </summary>
    private string Rewrite(List<Preference> state)
    {
        var (subject, verb) = damaged.Count == 1 ? ("It", "is") : ("They", "are");
        var text = new ArrayBufferWriter<byte>();
        PreferenceJson.Write(state, text);
        try
        {
            Write(text.WrittenSpan);
            return $"{subject} {verb} set aside as {Names(setAside)}.";
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            var outcome =
                setAside.Count == 0
                    ? $"{subject} cannot be set aside"
                    : $"One is set aside as {Names(setAside)}, the other cannot be";
            return $"{outcome}: {trouble.Message}";
        }

        static string Names(List<string> paths) => string.Join(" and ", paths.Select(Path.GetFileName));
    }

    private (List<Preference>? State, List<string> Unreadable, bool Exists) Read(string path)
    {
        try
        {
            var state = PreferenceJson.Read(File.ReadAllBytes(path), out var unreadable);
            return (state, unreadable, true);
        }
        catch (IOException absence) when (absence is FileNotFoundException or DirectoryNotFoundException)
        {
            return (null, [], false);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // It may be perfectly good, and a new game would be written over it.
            throw new CannotStartException($"The save cannot be read: {trouble.Message}");
        }
    }

    /// <summary>
    /// A key comes from the file, so it is written as JSON writes it: a line break or a control sign in it cannot
    /// split the warning or steer the terminal.
    /// </summary>
    private static string Listed(string heading, IEnumerable<string> keys) =>
        keys.Distinct().ToList() is { Count: > 0 } named
            ? $"{heading}: {string.Join(", ", named.Select(key => $"\"{JsonEncodedText.Encode(key, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\""))}."
            : "";

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            if (File.Exists(path))
            {
                var name = Enumerable
                    .Range(1, int.MaxValue - 1)
                    .Select(number => $"{path}.damaged-{number}")
                    .First(candidate => !Path.Exists(candidate));
                File.Move(path, name);
                setAside.Add(name);
            }
            damaged.RemoveAt(0);
        }
    }
}
