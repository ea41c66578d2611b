namespace FringeAndFrock.Workshop;

/// <summary>The real game without a window, on a hand-driven clock and a disk in memory.</summary>
public sealed class Session : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    private const int LongestBoot = 60 * FramesPerSecond;
    private static readonly DateTimeOffset FirstDay = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly GameBuild build;
    private readonly int seed;
    private readonly WatchedDisk disk;

    private int starts;
    private TimeSpan timeAway;

    public Session(int seed = 1, GameBuild? build = null, IReadOnlyCollection<Preference>? saved = null)
    {
        (this.seed, this.build) = (seed, build ?? ShopGame.Build);
        disk = new WatchedDisk(this, saved ?? []);
        Start();
    }

    /// <summary>The game has just written to the disk.</summary>
    public event Action? Saved;

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>Made anew at every start.</summary>
    public SimulatedServices Services { get; private set; } = null!;

    /// <summary>Counted across restarts.</summary>
    public int Frame { get; private set; }
    public double Seconds => (double)Frame / FramesPerSecond;

    /// <summary>The exceptions that the game has logged.</summary>
    public List<string> Exceptions { get; } = [];

    /// <summary>While it is not <see cref="SaveTrouble.None"/>, the disk takes no write, for that reason.</summary>
    public SaveTrouble DiskTrouble
    {
        get => disk.Trouble;
        set => disk.Trouble = value;
    }

    /// <summary>The stage being played; none during the boot.</summary>
    public Shop? Shop { get; private set; }

    /// <summary>Boots a new game straight into a stage, with the lessons learnt.</summary>
    public static Session InStage(string stage, int seed = 1) =>
        InStage(Stages.All.Single(each => each.Name == stage).Scene, seed);

    /// <inheritdoc cref="InStage(string, int)"/>
    public static Session InStage(SceneDefinition stage, int seed = 1)
    {
        var taught = stage with { Build = stage.Build + Shortcuts.SkipLessons };
        var build = ShopGame.Build with
        {
            Scenes = [.. ShopGame.Build.Scenes.Where(scene => scene.Name != stage.Name), taught],
        };
        var session = new Session(
            seed,
            build,
            saved: [new(DataManager.LateSelectStageSceneName, Text: stage.Name)]
        );
        try
        {
            session.Boot();
        }
        catch
        {
            session.Dispose();
            throw;
        }
        return session;
    }

    /// <summary>Runs until a stage has loaded, or gives up after a minute and leaves <see cref="Shop"/> empty.</summary>
    public void Boot()
    {
        var finger = new Finger();
        for (var waited = 0; Shop is null && waited < LongestBoot; waited++)
        {
            Prompts.CloseAd(finger);
            Step();
        }
    }

    public void Step()
    {
        Frame++;
        Runtime.Step(FrameSeconds);
    }

    public void RunFor(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Starts again from what reached the disk. A crash skips the saving that quitting does.</summary>
    public void Restart(bool crash, TimeSpan away = default)
    {
        if (!crash)
            Runtime.Quit();
        Runtime.Dispose();
        timeAway += away;
        Start();
    }

    /// <summary>Quits in good order and leaves the save where the real program can start from it.</summary>
    /// <exception cref="IOException">The save cannot be written there.</exception>
    public void SaveTo(DirectoryInfo directory)
    {
        Runtime.Quit();
        using var file = new PreferenceFile(
            directory.FullName,
            warn: trouble => throw new IOException(trouble)
        );
        file.Save(disk.Load(), isUrgent: true);
    }

    public void Dispose() => Runtime.Dispose();

    private void Start()
    {
        (Shop, Services) = (null, new());
        Runtime = new Runtime(
            build,
            new Host
            {
                Seed = seed + 7919 * starts++,
                Storage = disk,
                Calendar = () => FirstDay.AddSeconds(Seconds) + timeAway,
                Log = Note,
                Services = Services.ToServices(),
            }
        );
        Scenes.Loaded += _ => Shop = Scenes.Find<UnlocksManager>() is null ? null : new Shop();
    }

    private void Note(LogKind kind, string text)
    {
        if (kind == LogKind.Exception)
            Exceptions.Add(text);
    }

    private sealed class WatchedDisk(Session session, IReadOnlyCollection<Preference> saved)
        : IPreferenceStorage
    {
        private readonly List<Preference> entries = [.. saved];

        public SaveTrouble Trouble { get; set; }

        public IReadOnlyCollection<Preference> Load() => entries;

        public void Save(IReadOnlyCollection<Preference> state, bool isUrgent)
        {
            if (Trouble != SaveTrouble.None)
                return;

            entries.Clear();
            entries.AddRange(state);
            session.Saved?.Invoke();
        }
    }
}
