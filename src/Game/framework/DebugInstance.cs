namespace FringeAndFrock.Game;

/// <summary>A developer's aid that plays the progression by itself. Nothing in the game creates one.</summary>
public sealed class DebugInstance : Component
{
    private const float EndlessMoney = 9999999;
    private const int EndlessPaper = 999999999;
    private const float ArrivalDistance = 0.2f;

    /// <summary>Buys every spot that is ready and applies the seat style dialog.</summary>
    public bool DebugFlag;

    /// <summary>Walks the player to the newest spot.</summary>
    public bool DebugFlagSP;

    private List<UnlockArea> unlockAreas = [];
    private CutSetDialog? cutSetDialog;
    private bool isInitialized;
    private UnlockArea? walkingTo;

    public static DebugInstance Main => Scenes.Cached<DebugInstance>() ?? Create();

    public void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        unlockAreas = [.. Scenes.FindAll<UnlockArea>().OrderBy(area => area.UnlockStep)];
        cutSetDialog = Scenes.Find<CutSetDialog>();
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        var walks = DebugFlagSP && InputManager.Main.IsActive;
        WalkTo(walks ? UnlocksManager.Main.GetLatestUnlock() : null);
        if (!walks && DebugFlag)
            BuyWhatIsReady();
    }

    protected override void OnDisable() => WalkTo(null);

    private static DebugInstance Create()
    {
        var instance = new SceneObject("DebugInstance").Add(new DebugInstance());
        Scenes.SetMain(instance);
        instance.Init();
        return instance;
    }

    // One order per goal: each order switches the player's collider off, which would restart the paying.
    private void WalkTo(UnlockArea? goal)
    {
        if (
            goal is not null
            && Vector3.Distance(goal.Position, Player.Main.HumanPoint.Position) < ArrivalDistance
        )
            goal = null;
        if (goal == walkingTo)
            return;
        walkingTo = goal;

        var player = Player.Main;
        player.SetSpecialNavMode(goal is not null);
        if (goal is not null)
            player.NavMove(goal.Position);
    }

    private void BuyWhatIsReady()
    {
        if (cutSetDialog?.CurrentObject is not null)
            cutSetDialog.Apply();

        foreach (var area in unlockAreas)
        {
            if (area.IsComingSoon)
                break;
            var isOpen = !area.IsCompletedMode && area.UnlockMode == (int)UnlockArea.Mode.Ready;
            if (isOpen && area.Object.IsActiveInHierarchy && InputManager.Main.IsActive)
                area.Pay(EndlessMoney, area.Object, EndlessPaper, targetPaper: null, isReward: false);
        }
    }
}
