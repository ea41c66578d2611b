namespace FringeAndFrock.Game;

/// <summary>Runs a stage's progression: opens spots in order, counts experience and raises the level.</summary>
public sealed partial class UnlocksManager : Component
{
    private const int StepsPerStage = 100000;
    private const int NewStageStep = 2;
    private const float GateRevealDelay = 1;

    /// <summary>Every spot but <see cref="newStage"/>, in table order.</summary>
    public List<UnlockState> unlocks = [];
    public string spreadSheet = "";

    /// <summary>The level gates by ascending step. Gate i opens room i.</summary>
    public List<UnlockArea> levelLocks = [];
    public List<UnlockNode> unlockNodes = [];
    public int beginStageLevel = 1;
    public UnlockArea newStage = null!;

    public static UnlocksManager Main => Scenes.Main<UnlocksManager>()!;

    public List<UnlockArea> UnlockAreas => unlocks.ConvertAll(row => row.unlockArea);
    public int BeginStageLevel => beginStageLevel;

    private static int ReachedStep => DataManager.Main.unlockStep.Value;

    /// <summary>A step of this stage, numbered so that it is unique in the whole game.</summary>
    public int AcrossStages(int step) => step + beginStageLevel * StepsPerStage;

    /// <summary>Follows every completion, the replayed ones included.</summary>
    public void UpdateUnlockAreas()
    {
        var reached = ReachedStep;
        foreach (var chain in unlockNodes)
            chain.OpenNext(reached);

        var level = GetBeginLevel(out var beginExp, out var offsetExp, out var nextExp);
        ShowExp();
        DataManager.Main.playerExp.Value = beginExp;
        if (DataManager.Main.playerLevel.Value < level)
            AnnounceLevel(level, reached, onConfirmed: ShowExp);
        UpdateMapUI();

        void ShowExp() => LevelManager.Main.SetValue(beginExp, offsetExp, nextExp);
    }

    /// <summary>Opens the gates that <paramref name="value"/> reaches, of those that the level has come to.</summary>
    public void UpdateLevelLocks(int value)
    {
        // The second chain can pass a gate's step while rows before it are still for sale, and their level not
        // yet earned.
        var level = Math.Min(DataManager.Main.playerLevel.Value, levelLocks.Count);
        for (var gate = 0; gate < level; gate++)
            levelLocks[gate].UpdateUnlockMode(value);
    }

    /// <summary>The level earned so far, with the experience and the two ends of the bar that shows it.</summary>
    public int GetBeginLevel(out int beginExp, out int offsetExp, out int nextExp)
    {
        beginExp = ExpOf(area => area.IsCompletedMode);
        var total = GetAllExp();
        if (beginExp >= total)
        {
            offsetExp = nextExp = beginExp;
            return levelLocks.Count + 1;
        }

        offsetExp = 0;
        foreach (var (level, gate) in levelLocks.Index())
        {
            nextExp = ExpOf(area => area.UnlockStep < gate.UnlockStep);
            if (beginExp < nextExp)
                return level;
            offsetExp = nextExp;
        }

        nextExp = total;
        return levelLocks.Count;
    }

    public int GetAllExp() => ExpOf(_ => true);

    /// <summary>The spot to buy next.</summary>
    public UnlockArea? GetLatestUnlock() =>
        FurthestReached(
            UnlockAreas
                .Append(newStage)
                .Where(area =>
                    !area.IsCompletedMode
                    && !area.IsAbsoluteLock
                    && area.UnlockMode != (int)UnlockArea.Mode.Hide
                )
        );

    /// <summary>The furthest row that has been reached, bought or not.</summary>
    public UnlockArea? GetLastUnlock() => FurthestReached(UnlockAreas);

    public List<UnlockArea> GetCompletedAreas() => UnlockAreas.FindAll(area => area.IsCompletedMode);

    public void LatestFocus() => GetLatestUnlock()?.Focus();

    public void UpdateMapUI() =>
        LatestFocusManager.Main.SetActive(GetLatestUnlock() is not null, MapMenu.Main.IsActive);

    protected override void OnCreate()
    {
        foreach (var row in unlocks)
            row.unlockArea.Init();
        foreach (var (index, gate) in levelLocks.Index())
        {
            gate.Camera.AbsoluteDelay = GateRevealDelay;
            gate.TmpNeedExp?.Text = $"{index + 1}";
        }

        newStage.Init();
        newStage.OnEnter += OfferNextStage;
        newStage.OnExit += () => MapMenu.Main.Hide();
    }

    protected override void OnFirstFrame()
    {
        // Even rooms form the spine: each holds the gates of the two rooms after it.
        var rooms = MapManager.Main.Rooms;
        for (var i = 0; i < Math.Min(rooms.Count, levelLocks.Count); i++)
            levelLocks[i].SetParent(rooms[Math.Max(i - 1, 0) / 2 * 2]);
        UpdateLevelLocks(ReachedStep);
        UpdateMapUI();
    }

    private static UnlockArea? FurthestReached(IEnumerable<UnlockArea> areas) =>
        areas.Where(area => area.CheckUnlockFlag(ReachedStep)).Reverse().MaxBy(area => area.UnlockStep);

    private int ExpOf(Func<UnlockArea, bool> counts) => UnlockAreas.Where(counts).Sum(area => area.Exp);

    // The saved level only rises on confirmation, so quitting over the dialog brings it back with its bonus.
    private void AnnounceLevel(int level, int reached, Action onConfirmed)
    {
        LevelManager.Main.ToMax();
        var nextRoom = MapManager.Main.Rooms.ElementAtOrDefault(level - 1);
        LevelUpDialog.Main.Show(
            level,
            LevelDesigner.Instance.GetLevelUpReward(level),
            nextRoom,
            Confirm,
            beginStageLevel
        );

        void Confirm()
        {
            onConfirmed();
            DataManager.Main.playerLevel.Value = level;
            if (nextRoom is null)
                newStage.UpdateUnlockMode(NewStageStep);
            UpdateLevelLocks(reached);
            UpdateMapUI();
        }
    }

    private void OfferNextStage()
    {
        var stageLevel = DataManager.Main.stageLevel;
        stageLevel.Value = Math.Max(stageLevel.Value, beginStageLevel + 1);
        UpdateMapUI();
        MapMenu.Main.Show(isMoveToHide: false);
    }

    /// <summary>A row of the table: a spot, and the hierarchy path by which the table finds it.</summary>
    public sealed class UnlockState(string areaPath, UnlockArea area)
    {
        public readonly string id = areaPath;
        public readonly UnlockArea unlockArea = area;
    }

    /// <summary>A chain of spots by ascending step, of which one is open at a time.</summary>
    public sealed class UnlockNode
    {
        public List<UnlockArea> list = [];

        public void OpenNext(int reached)
        {
            foreach (var area in list)
                if (!area.UpdateUnlockMode(reached) || !area.IsCompletedMode)
                    return;
        }
    }
}
