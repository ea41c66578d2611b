using System.Buffers;

namespace FringeAndFrock.Desktop;

/// <summary>Keeps the preferences on the disk. Writing goes on in the background, and what fails is tried again.</summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    private readonly SaveFolder folder;
    private readonly Action<string> warn;
    private readonly List<Preference> loaded;
    private readonly Timer background;

    // Short of a flush, a frame waits only for this lock, which is never held while the disk works.
    private readonly Lock handOver = new();
    private readonly List<Preference> latest = [];
    private long latestVersion;

    private readonly Lock writing = new();
    private readonly ArrayBufferWriter<byte> text = new();
    private long writtenVersion;
    private Exception? failure;
    private volatile SaveTrouble reason;
    private bool isEnding;
    private bool isClosed;

    /// <param name="warn">Takes one line for the player, on any thread.</param>
    /// <exception cref="CannotStartException">Another game holds the save, or it exists and cannot be read.</exception>
    public PreferenceFile(string path, Action<string> warn)
        : this(path, warn, draftWritten: null) { }

    /// <param name="draftWritten">Called once the text of each write is on the disk, before it takes the save's place.</param>
    internal PreferenceFile(string path, Action<string> warn, Action? draftWritten)
    {
        (folder, this.warn) = (new SaveFolder(path, warn, draftWritten), warn);
        loaded = folder.Open();
        if (folder.UnwrittenAtStart is { } trouble)
            (failure, reason) = (trouble, SaveFolder.Explain(trouble));

        // The text of a save takes a library of its own, loaded at the first write: loaded now, the last save of all
        // does not depend on the machine having a file to spare.
        PreferenceJson.Write(loaded, text);
        background = new Timer(_ => WriteLatest());
    }

    public SaveTrouble Trouble => reason;

    /// <summary>Whether the save's folder has gone in play: nothing is there, or a folder that is not the one the game found.</summary>
    public bool IsFolderGone => folder.IsGone;

    public IReadOnlyCollection<Preference> Load() => loaded;

    public void Save(IReadOnlyCollection<Preference> state, bool isUrgent)
    {
        lock (handOver)
        {
            // Writing the same state twice would push the last good copy out for nothing.
            if (latestVersion == 0 || !latest.SequenceEqual(state))
            {
                latest.Clear();
                latest.AddRange(state);
                latestVersion++;
            }
        }

        if (isUrgent)
            WriteLatest();
        else
            background.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Play is over: a write that fails from here on is not tried again later, so it is left to <see cref="Close"/>
    /// to say what was lost, rather than promising that the game will keep trying.
    /// </summary>
    public void BeginEnding()
    {
        lock (writing)
            isEnding = true;
    }

    /// <summary>Writes what is left and lets go of the save.</summary>
    /// <exception cref="ChangesLostException">The last changes did not reach the disk.</exception>
    public void Close()
    {
        lock (writing)
        {
            if (isClosed)
                return;

            WriteLatest();
            isClosed = true;
            background.Dispose();
            folder.Dispose();
            if (failure is { } trouble)
                throw new ChangesLostException($"The last changes could not be saved: {trouble.Message}");
        }
    }

    /// <summary>Closes on the way out of a fault, which says more than the lost changes would.</summary>
    public void Dispose()
    {
        try
        {
            Close();
        }
        catch (ChangesLostException) { }
    }

    private void WriteLatest()
    {
        lock (writing)
        {
            long version;
            lock (handOver)
            {
                version = latestVersion;
                if (isClosed || version == writtenVersion)
                    return;

                text.ResetWrittenCount();
                PreferenceJson.Write(latest, text);
            }

            try
            {
                folder.Write(text.WrittenSpan);
                (writtenVersion, failure, reason) = (version, null, SaveTrouble.None);
            }
            catch (SaveNotReadException stranger)
            {
                if (failure is not SaveNotReadException && !isEnding)
                    warn(stranger.Message);
                (failure, reason) = (stranger, SaveTrouble.SaveNotRead);
            }
            catch (Exception trouble) when (SaveFolder.IsDiskTrouble(trouble))
            {
                if (failure is null && !isEnding)
                    warn($"The game cannot be saved just now and will keep trying: {trouble.Message}");
                (failure, reason) = (trouble, SaveFolder.Explain(trouble));
                background.Change(RetryAfter, Timeout.InfiniteTimeSpan);
            }
        }
    }
}
