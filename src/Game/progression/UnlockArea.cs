namespace FringeAndFrock.Game;

/// <summary>
/// A pad on the floor that is bought with coins and paper. A bought one replays its completion at every load,
/// which is how the shop is rebuilt from the save.
/// </summary>
public sealed partial class UnlockArea : CompleteEvent
{
    private const float CompleteDelay = 0.25f;
    private const float ShrinkSeconds = 0.35f;
    private const float ShrunkScale = 0.1f;

    public required LevelValue needCoin;
    public required LevelValue needPaper;

    /// <summary>Up-only, so a spot never locks again and a bought one stays bought.</summary>
    public required LevelValue mode;

    /// <summary>Builds what the spot buys. It runs twice at load, and must give the same result each time.</summary>
    public Action? action;
    public Action? onReady;
    public required SceneObject needCoinObject;
    public required Image needMoneyImage;
    public required Label text;
    public required SceneObject needPaperObject;
    public required Label textPaper;
    public required SceneObject lockObject;
    public int unlockStep;
    public int nextUnlockStep;
    public int levelExp;
    public required FocusCamera focusCamera;

    /// <summary>On a level gate, the level that opens it.</summary>
    public Label? tmpNeedExp;
    public Type unlockType;
    public required Collider collider;
    public required SceneObject mainObject;
    public required SceneObject comingSoonObject;

    /// <summary>Hidden from the moment the spot opens.</summary>
    public List<SceneObject> myWalls = [];

    /// <summary>Hidden once the spot is bought.</summary>
    public List<SceneObject> myWallsComp = [];
    public List<SceneObject> onReadyObjects = [];

    /// <summary>The spot takes no payment; it only reports the player's coming and going.</summary>
    public bool isTouchToEvent;
    public bool isComingSoon;

    private bool isAbsoluteLock;
    private int startMode;
    private bool isCompletedFlag;
    private bool isLocked;
    private Tween? doComplete;

    public enum Mode
    {
        Lock,
        Hide,
        Ready,
        Completed,
    }

    public enum Type
    {
        Facility,
        Worker,
        Area,
    }

    public LevelValue NeedCoin => needCoin;
    public LevelValue NeedPaper => needPaper;
    public int UnlockStep => unlockStep;
    public int NextUnlockStep => nextUnlockStep;
    public int LevelStep => UnlocksManager.Main.AcrossStages(unlockStep);
    public int Exp => levelExp;
    public Type UnlockType => unlockType;
    public FocusCamera Camera => focusCamera;
    public Label? TmpNeedExp => tmpNeedExp;
    public Action? OnReady => onReady;
    public bool IsComingSoon => isComingSoon;
    public string Path => needCoin.Path;
    public int UnlockMode => mode.Value;
    public bool IsCompletedMode => isCompletedFlag || UnlockMode == (int)Mode.Completed;
    public bool IsCompletedValues => needCoin.Value <= 0 && needPaper.Value <= 0;

    /// <summary>The tutorial's hold, which keeps the spot out of sight whatever its mode.</summary>
    public bool IsAbsoluteLock
    {
        get => isAbsoluteLock;
        set
        {
            isLocked |= value;
            isAbsoluteLock = value;
            UpdateMode(UnlockMode);
            UnlocksManager.Main.UpdateMapUI();
        }
    }

    public void Init()
    {
        comingSoonObject.SetActive(false);
        SetReadyObjectsActive(false);
        onReady += () => SetReadyObjectsActive(true);
        OnComplete += () => SetReadyObjectsActive(true);

        // A mode that no spot has would stay for good, since the mode only rises, and the chain would end here.
        if (!Enum.IsDefined((Mode)UnlockMode))
            mode.Mend(mode.defaultValue);
        startMode = UnlockMode;

        // The marker has to show while the spot itself is hidden.
        lockObject.SetParent(null);
        lockObject.LocalScale = Vector3.Abs(lockObject.LocalScale);

        mode.Subscribe(UpdateMode, Object);
        if (UnlockMode == (int)Mode.Completed)
            needPaper.Value = 0;
        if (isTouchToEvent)
            return;

        needCoin.Subscribe(cost => ShowCost(cost, text, needCoinObject), Object);
        needPaper.Subscribe(cost => ShowCost(cost, textPaper, needPaperObject), Object);
        if (IsCompletedValues)
            UnlockComplete();
    }

    public bool CheckUnlockFlag(int value) => value >= unlockStep;

    /// <summary>Opens the spot if <paramref name="value"/> reaches its step, and tells whether it does.</summary>
    public bool UpdateUnlockMode(int value)
    {
        if (!CheckUnlockFlag(value))
            return false;
        SetMode((int)Mode.Ready);
        return true;
    }

    public void SetMode(int modeNumber) => mode.Value = modeNumber;

    public void PlayComplete() => doComplete ??= Tweens.Delay(Object, CompleteDelay, UnlockComplete);

    public void UnlockComplete()
    {
        action?.Invoke();
        SetMode((int)Mode.Completed);
    }

    public void ToReady()
    {
        ShowLock(false);
        onReady?.Invoke();
        SetWallsActive(myWalls, false);
        Object.SetActive(true);
        RewardItemManager.Main.CheckBoundsForUnlockAreas(this);
    }

    public void ToComingSoon()
    {
        isComingSoon = true;
        SetColliderActive(false);
        mainObject.SetActive(false);
        comingSoonObject.SetActive(true);
    }

    public void SetColliderActive(bool flag) => collider.Enabled = flag;

    public void ShowLock(bool flag) => lockObject.SetActive(flag);

    public void SetReadyObjectsActive(bool flag) => onReadyObjects.SetActive(flag);

    public static void SetWallsActive(List<SceneObject> walls, bool flag) => walls.SetActive(flag);

    public void Focus() => focusCamera.FastFocus();

    /// <summary>Puts a gate into the room it stands in, so that it shows only together with that room.</summary>
    public void SetParent(Room room)
    {
        Object.SetParent(room.Object);
        lockObject.SetParent(room.Object);
        if (!Object.IsActive)
            return;
        Object.SetActive(false);
        room.MyObjects.Add(Object);
    }

    protected override void OnFirstFrame() => Object.Scale = Vector3.One;

    private void UpdateMode(int value)
    {
        if (isAbsoluteLock)
            Conceal(showsLock: false);
        else if ((Mode)value is Mode.Lock or Mode.Hide)
            Conceal(showsLock: (Mode)value == Mode.Lock);
        else if ((Mode)value == Mode.Ready)
            Reveal();
        else if ((Mode)value == Mode.Completed && !isCompletedFlag)
            RunCompletion();
    }

    private void Conceal(bool showsLock)
    {
        isLocked = true;
        ShowLock(showsLock);
        Object.SetActive(false);
    }

    private void Reveal()
    {
        if (!isLocked || !focusCamera.Focus(focusAction: ToReady))
            ToReady();
    }

    private void RunCompletion()
    {
        if (startMode != (int)Mode.Completed)
        {
            startMode = (int)Mode.Completed;
            ReportPurchase();
            DialogManager.Main.ShowInterstitialAd();
        }

        SetWallsActive(myWalls, false);
        SetWallsActive(myWallsComp, false);
        isCompletedFlag = true;
        Complete();
        RewardItemManager.Main.MakeWayForWork();
        DataManager.Main.unlockStep.Value = nextUnlockStep;
        SetColliderActive(false);
        Object.TweenScale(new(ShrunkScale), ShrinkSeconds).Then(UnlockLateComplete);
    }

    private void UnlockLateComplete()
    {
        ShowLock(false);
        Object.SetActive(false);
        UnlocksManager.Main.UpdateUnlockAreas();
        LateComplete();
    }

    private void ReportPurchase()
    {
        var gameMode = unlockType switch
        {
            Type.Facility => AnalyticsManager.GameMode.Facility,
            Type.Worker => AnalyticsManager.GameMode.Worker,
            _ => AnalyticsManager.GameMode.Area,
        };
        AnalyticsManager.ProgressionEvent(
            ProgressionStatus.Complete,
            gameMode,
            LevelStep,
            AnalyticsManager.ProgressType.Step
        );
    }
}
