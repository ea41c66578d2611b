using System.Buffers;

namespace FringeAndFrock.Desktop;

/// <summary>The save on the disk, its last good copy, and the lock that keeps a second game away from them.</summary>
/// <param name="draftWritten">Called once the text of each write is on the disk beside the save, before it takes the save's place.</param>
internal sealed class SaveFolder(string folder, Action<string> warn, Action? draftWritten = null)
    : IDisposable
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
    private readonly string lockFile = Path.Combine(folder, "preferences.lock");
    private readonly List<string> damaged = [];
    private readonly List<string> setAside = [];
    private readonly KnownSaves known = new();
    private FileStream? claim;
    private bool hasSeenFolder;
    private bool hasMetStranger;
    private bool hasToldOfUnreadCopy;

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
            // Before anything is made beside them.
            if (Directory.Exists(folder))
                ReachFiles();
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
            throw Refusal(unreachable);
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
        Look();
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, text, 0);
            RandomAccess.FlushToDisk(file);
        }
        draftWritten?.Invoke();

        // A damaged save must never become the last good copy, so it goes before the new one takes its place.
        SetDamagedAside();

        // A flush may take seconds on a slow disk, and a save put in place meanwhile is as much the player's as one
        // found before it: only the replace itself is left between this look and the disk.
        var (save, copy) = Look();
        known.Keep(save, copy, text);
        if (File.Exists(current))
            File.Replace(draft, current, lastGood);
        else
            File.Move(draft, current);
    }

    /// <summary>Whether the folder has gone in play, or another stands in its place. Read on any thread.</summary>
    public bool IsGone => !Path.Exists(folder) || IsAnotherInItsPlace;

    /// <summary>
    /// The lock is held from the start to the end, so a folder without it is not the one the game claimed: the
    /// plain folder beneath a disk taken away from under its mount point, say.
    /// </summary>
    private bool IsAnotherInItsPlace => claim is not null && !File.Exists(lockFile);

    public void Dispose() => claim?.Dispose();

    private static bool IsHeldByAnother(IOException trouble) =>
        trouble.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;

    /// <summary>
    /// Makes the folder only where it has simply never been there, as at a first start: one that goes away in play
    /// is on a disk that has gone, and a folder made in its place would pass for it, as would one left in its
    /// place.
    /// </summary>
    /// <exception cref="UnreachableFolderException"/>
    private void Claim()
    {
        if (!Directory.Exists(folder))
        {
            if (FolderReach.LinkLeadingNowhere(folder) is var (link, target))
                throw new UnreachableFolderException(
                    $"The save folder {folder} cannot be reached: {link} leads to {target}, which is not there.",
                    link
                );
            if (hasSeenFolder)
                throw new UnreachableFolderException($"The save folder {folder} is not there any more.");
            Directory.CreateDirectory(folder);
        }
        else if (IsAnotherInItsPlace)
            throw new UnreachableFolderException($"The save folder {folder} is not there any more.");
        hasSeenFolder = true;
        claim ??= new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    /// <summary>The save or its copy as a link to a disk not yet mounted is as far out of reach as a folder behind one.</summary>
    /// <exception cref="UnreachableFolderException"/>
    private void ReachFiles()
    {
        foreach (var file in (string[])[current, lastGood])
            if (FolderReach.LinkLeadingNowhere(file) is var (link, target))
                throw new UnreachableFolderException(
                    $"The save {file} cannot be reached: {link} leads to {target}, which is not there.",
                    link
                );
    }

    /// <summary>A new game here would later be written over the save that the link leads to.</summary>
    private CannotStartException Refusal(UnreachableFolderException unreachable)
    {
        const string Connect =
            "If the save is on a disk that is not connected, connect it and start the game again";

        // A link above the save's own folder leads to more than the game's, and is not the game's to have removed.
        var own = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return new CannotStartException(
            unreachable.Link is { } link && (link == own || Path.GetDirectoryName(link) == own)
                ? $"{unreachable.Message} {Connect}; to begin a new game instead, remove the link {link}."
                : $"{unreachable.Message} {Connect}."
        );
    }

    /// <summary>
    /// A save that the game did not read may be the player's whole shop, so once one is found, nothing more is
    /// written in this game: the player is better served by starting again on it than by a save that changes
    /// hands. One that the game may not read cannot be told from its own, so it is waited for, and never written
    /// over; only a copy that could not be read as the game started was the game's to replace from the first.
    /// </summary>
    /// <returns>What the save and its copy hold, in short.</returns>
    /// <exception cref="SaveNotReadException">From the first stranger on, whatever the folder holds then.</exception>
    /// <exception cref="UnreachableFolderException"/>
    private (string? Save, string? Copy) Look()
    {
        if (!hasMetStranger)
        {
            ReachFiles();
            var (save, copy) = (KnownSaves.MarkOf(current), KnownSaves.MarkOf(lastGood));
            WaitForUnread(current, save);
            WaitForUnread(lastGood, copy);
            if ((save is null || known.Knows(save)) && (copy is null || known.Knows(copy)))
            {
                if (copy is not null && KnownSaves.IsUnread(copy) && !hasToldOfUnreadCopy)
                {
                    hasToldOfUnreadCopy = true;
                    warn($"The last good copy {lastGood} cannot be read, so the save takes its place.");
                }
                return (save, copy);
            }
        }

        hasMetStranger = true;
        throw new SaveNotReadException(
            $"A save that this game did not start from is now in {folder}. It is left as it is, and nothing more is saved until the game starts again on it."
        );
    }

    /// <exception cref="IOException">The file is one that the game did not find as it started, and may not read.</exception>
    private void WaitForUnread(string path, string? mark)
    {
        if (mark is not null && KnownSaves.IsUnread(mark) && !known.Knows(mark))
            throw new IOException(
                $"{path} may not be read by this game, which leaves it as it is until it can tell whether it holds its own save."
            );
    }

    /// <summary>What the game plays on, and what was wrong with the files it came from.</summary>
    private SaveRecovery Recover()
    {
        var save = Read(current);
        if (save.State is { } played && ChangedCopy(played) is { } changed)
        {
            warn(
                $"The last good copy in {folder} was changed after the save was written, so the game plays on it; the save becomes the last good copy."
            );
            return new(changed, SaveFault.None, []);
        }
        if (save.State is { } kept)
            return save.Unreadable.Count == 0 ? new(kept, SaveFault.None, []) : Mend(kept, save.Unreadable);

        var backup = Read(lastGood);
        List<string> damagedFiles = save.Exists ? [current] : [];
        if (backup.Exists && (backup.State is null || backup.Unreadable.Count > 0))
            damagedFiles.Add(lastGood);
        if (backup.State is { } copied)
            return new(
                copied,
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

    /// <summary>
    /// The game only ever moves its save into the copy's place, so a copy written after the save was put there by
    /// the player, as a change made to it in play is: the next start plays it, and its first write keeps it.
    /// </summary>
    private List<Preference>? ChangedCopy(List<Preference> saved)
    {
        if (File.GetLastWriteTimeUtc(lastGood) <= File.GetLastWriteTimeUtc(current))
            return null;

        try
        {
            var copy = Read(lastGood);
            return copy is { State: { } state, Unreadable.Count: 0 } && !state.SequenceEqual(saved)
                ? state
                : null;
        }
        catch (CannotStartException)
        {
            return null;
        }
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

            known.Remember(KnownSaves.Fingerprint(text));
            var state = PreferenceJson.Read(text, out var unreadable);
            return (state, unreadable, true);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            if (trouble is UnauthorizedAccessException)
                RememberUnread(path);

            // It may be perfectly good, and a new game would be written over it.
            throw new CannotStartException($"The save cannot be read: {trouble.Message}");
        }
    }

    /// <summary>A copy that the game may not read is replaced by its first write, as it was found so.</summary>
    private void RememberUnread(string path)
    {
        try
        {
            if (KnownSaves.MarkOf(path) is { } unread)
                known.Remember(unread);
        }
        catch (IOException) { }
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
