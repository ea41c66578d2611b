using System.Buffers;

namespace FringeAndFrock.Desktop;

/// <summary>The save on the disk, its last good copy, and the lock that keeps a second game away from them.</summary>
internal sealed class SaveFolder(string folder, Action<string> warn) : IDisposable
{
    /// <summary>The codes of Linux and macOS, then of Windows.</summary>
    private const int NoSpace = 28,
        ReadOnlyDisk = 30,
        LinuxQuota = 122,
        MacQuota = 69,
        LinuxWouldBlock = 11,
        MacWouldBlock = 35,
        WindowsHandleDiskFull = unchecked((int)0x80070027),
        WindowsDiskFull = unchecked((int)0x80070070),
        WindowsWriteProtected = unchecked((int)0x80070013),
        WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.json.bak");
    private readonly string draft = Path.Combine(folder, "preferences.json.tmp");
    private readonly List<string> damaged = [];
    private readonly List<string> setAside = [];
    private readonly KnownSaves known = new();
    private FileStream? claim;
    private bool hasSeenFolder;
    private bool hasMetStranger;

    public static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>What the player is told of disk trouble.</summary>
    public static SaveTrouble Explain(Exception trouble) =>
        trouble switch
        {
            UnreachableFolderException => SaveTrouble.Unreachable,
            SaveNotReadException => SaveTrouble.SaveNotRead,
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
        catch (UnreachableFolderException unreachable)
        {
            // A new game here would later be written over the save that the link leads to.
            throw new CannotStartException(
                $"{unreachable.Message} If the save is on a disk that is not connected, connect it and start the game again; to begin a new game instead, remove the link."
            );
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // A read-only disk can still be played from, and where no folder can be made there is no save to lose.
            // The first write will report it.
        }

        var recovery = Recover();

        // The copy is the game's own to replace, even where the save was good enough not to need it.
        ReadCopy();
        if (recovery.Damaged.Count == 0)
            return recovery.State;

        damaged.AddRange(recovery.Damaged);
        var failure = Rewrite(recovery.State);
        UnwrittenAtStart = failure;
        warn((recovery with { SetAside = [.. setAside], Failure = failure }).Warning(folder));
        return recovery.State;
    }

    /// <summary>Why what the game plays on could not be put on the disk as it started, if it could not.</summary>
    public Exception? UnwrittenAtStart { get; private set; }

    /// <summary>Stopped at any point, this leaves the old save or the new one, whole.</summary>
    /// <exception cref="SaveNotReadException">From the first stranger on, whatever the folder holds then.</exception>
    public void Write(ReadOnlySpan<byte> text)
    {
        Claim();
        GuardStrangers();
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, text, 0);
            RandomAccess.FlushToDisk(file);
        }

        // A damaged save must never become the last good copy, so it goes before the new one takes its place.
        SetDamagedAside();
        known.Remember(text);
        if (File.Exists(current))
            File.Replace(draft, current, lastGood);
        else
            File.Move(draft, current);
    }

    public void Dispose() => claim?.Dispose();

    private static bool IsHeldByAnother(IOException trouble) =>
        trouble.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;

    /// <summary>
    /// Makes the folder only where it has simply never been there, as at a first start: one that goes away in play
    /// is on a disk that has gone, and a folder made in its place would pass for it.
    /// </summary>
    /// <exception cref="UnreachableFolderException"/>
    private void Claim()
    {
        if (!Directory.Exists(folder))
        {
            if (FolderReach.LinkLeadingNowhere(folder) is { } link)
                throw new UnreachableFolderException($"The save folder {folder} cannot be reached: {link}.");
            if (hasSeenFolder)
                throw new UnreachableFolderException($"The save folder {folder} is not there any more.");
            Directory.CreateDirectory(folder);
        }
        hasSeenFolder = true;
        claim ??= new FileStream(
            Path.Combine(folder, "preferences.lock"),
            FileMode.OpenOrCreate,
            FileAccess.Read,
            FileShare.None
        );
    }

    /// <summary>
    /// A save that the game did not read may be the player's whole shop, so once one is found, nothing more is
    /// written in this game: the player is better served by starting again on it than by a save that changes
    /// hands.
    /// </summary>
    private void GuardStrangers()
    {
        if (!hasMetStranger && !known.IsStranger(current) && !known.IsStranger(lastGood))
            return;

        hasMetStranger = true;
        throw new SaveNotReadException(
            $"A save that this game did not start from is now in {folder}. It is left as it is, and nothing more is saved until the game starts again on it."
        );
    }

    /// <summary>What the game plays on, and what was wrong with the files it came from.</summary>
    private SaveRecovery Recover()
    {
        var save = Read(current);
        if (save.State is { } played)
            return save.Unreadable.Count == 0
                ? new(played, SaveFault.None, [])
                : Mend(played, save.Unreadable);

        var backup = Read(lastGood);
        List<string> damagedFiles = save.Exists ? [current] : [];
        if (backup.Exists && (backup.State is null || backup.Unreadable.Count > 0))
            damagedFiles.Add(lastGood);
        if (backup.State is { } kept)
            return new(
                kept,
                save.Exists ? SaveFault.DamagedCopyUsed : SaveFault.MissingCopyUsed,
                damagedFiles
            )
            {
                Lost = backup.Unreadable,
            };

        var fault = save.Exists switch
        {
            true when backup.Exists => SaveFault.DamagedCopyDamaged,
            true => SaveFault.DamagedNoCopy,
            false when backup.Exists => SaveFault.MissingCopyDamaged,
            false => SaveFault.None,
        };
        return new([], fault, damagedFiles);
    }

    /// <summary>
    /// A save with a value that cannot be read, as a hand edit leaves it, is still newer than its last good copy and
    /// holds the player's other edits, so only what it lacks is taken from the copy.
    /// </summary>
    private SaveRecovery Mend(List<Preference> played, List<string> unreadable)
    {
        var copy = ReadCopy();
        var lacking = unreadable.Distinct().Where(key => !played.Exists(entry => entry.Key == key)).ToList();
        List<string> restored = [];
        foreach (var key in lacking)
        {
            if (restored.Contains(key))
                continue;

            // A stage's balance and what it is owed come from one file or not at all: the one from an older copy
            // beside the other from the save would pay the coins in the air twice, or lose them. Where the copy
            // cannot give the whole till, the save's part of it is played on and the rest starts afresh.
            var together = SavedValues.TillOf(key) is { Length: > 0 } till ? till : [key];
            var taken = copy.Where(entry => together.Contains(entry.Key)).ToList();
            if (together.Any(each => Holds(each) && !taken.Exists(entry => entry.Key == each)))
                continue;

            played.RemoveAll(entry => together.Contains(entry.Key));
            played.AddRange(taken);
            restored.AddRange(taken.Select(entry => entry.Key));
        }
        return new(played, SaveFault.UnreadableValues, [current])
        {
            Restored = restored,
            Lost = [.. unreadable.Distinct().Except(restored)],
        };

        // The save has the value, whether it can be read or not.
        bool Holds(string key) => lacking.Contains(key) || played.Exists(entry => entry.Key == key);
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

    /// <summary>Puts what is played on the disk at once and the damaged files out of the way, so that the next start finds the same.</summary>
    private Exception? Rewrite(List<Preference> state)
    {
        var text = new ArrayBufferWriter<byte>();
        PreferenceJson.Write(state, text);
        try
        {
            Write(text.WrittenSpan);
            return null;
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            return trouble;
        }
    }

    /// <summary>Reads a file of the save, which from then on the game may write over.</summary>
    private (List<Preference>? State, List<string> Unreadable, bool Exists) Read(string path)
    {
        try
        {
            if (KnownSaves.Contents(path) is not { } text)
                return (null, [], false);

            known.Remember(text);
            var state = PreferenceJson.Read(text, out var unreadable);
            return (state, unreadable, true);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // It may be perfectly good, and a new game would be written over it.
            throw new CannotStartException($"The save cannot be read: {trouble.Message}");
        }
    }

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
