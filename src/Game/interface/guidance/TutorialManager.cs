namespace FringeAndFrock.Game;

/// <summary>
/// Leads a first game by holding spots shut, sending customers and pointing the arrow. Three phases come in a
/// fixed order and two lessons whenever their moment comes; whatever is interrupted starts over at the next load.
/// A stage that sets none of a phase's spots does not teach that phase.
/// </summary>
public sealed partial class TutorialManager : Component
{
    private const int HairLevel = 0;
    private const int ToiletLevel = 1;
    private const int ApparelLevel = 2;

    public required ArrowManager arrowManager;
    public List<CompleteEvent> cutTutorials = [];
    public List<CompleteEvent> apparelTutorials = [];

    /// <summary>Entry i runs when hair step i is done.</summary>
    public List<Action?> tutorialEvents = [];
    public required Human player;

    /// <summary>The number of phases that have ended.</summary>
    public required LevelValue tutorialLevel;
    public CustomerStock customerStock = null!;
    public UnlockArea? firstUnlock;
    public VirtualCamera? tutorialCamera;
    public PositionConstraint? constraint;
    public SceneObject? tapToMove;
    public UnlockArea? firstApparelUnlock;
    public UnlockArea? apparelNextUnlock;
    public UnlockArea? firstToiletUnlock;
    public UnlockArea? toiletNextUnlock;
    public WorkSpace apparelBox = null!;
    public ShowCase apparelShowCase = null!;
    public ToiletsArea toiletsArea = null!;
    public SceneObject tutorialToiletSpawnPoint = null!;
    public SceneObject tutorialApparelSpawnPoint = null!;
    public required SceneObject handObject;

    private int _tutorialCount;
    private bool isInitialized;

    public Customer? TutorialCustomer { get; set; }

    /// <summary>The open steps of the hair and the apparel phase together. Writing 0 or less ends a phase.</summary>
    public int TutorialCount
    {
        get => _tutorialCount;
        set
        {
            _tutorialCount = value;
            if (value <= 0)
                tutorialLevel.Value++;
        }
    }

    /// <summary>Follows the scripted customer with the camera to the end of its walk.</summary>
    public void LookToTutorialCustomer()
    {
        // A customer who has gone home would never arrive, and the joystick would stay off.
        if (TutorialCustomer is not { Object.IsActiveInHierarchy: true } customer || constraint is null)
            return;
        InputManager.Main.SetActive(false);
        constraint.Sources.Add((customer.Object, 1));
        customer.OnNavMoveCompletedOneShot += () =>
        {
            InputManager.Main.SetActive(true);
            constraint.Sources.RemoveAt(0);
            tutorialCamera?.Object.SetActive(false);
        };
        constraint.Object.SetActive(true);
        tutorialCamera?.Object.SetActive(true);
    }

    public void UpdateBasePhase() => Object.SetActive(arrowManager.TargetCount > 0);

    protected override void OnCreate()
    {
        tutorialToiletSpawnPoint?.SetParent(null);
        tutorialApparelSpawnPoint?.SetParent(null);
    }

    protected override void OnFirstFrame()
    {
        constraint?.Object.SetActive(false);
        tutorialCamera?.Object.SetActive(false);
        Object.SetActive(false);
        Init();
    }

    private static void Release(UnlockArea? spot)
    {
        if (spot is { IsAbsoluteLock: true })
            spot.IsAbsoluteLock = false;
    }

    private void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;

        if (DataManager.Main.IsActiveCoffeeTutorial)
            MapManager.Main.OnCoffeeActiveOneShot += StartCoffeeLesson;
        if (DataManager.Main.isCompletedCutSpaceLevelUpTutorial.Value <= 0)
        {
            Object.SetActive(true);
            CutSetDialog.Main.OnShowOneShot += StartSeatLesson;
        }

        if (TryArm(HairLevel, held: firstUnlock))
            StartHairPhase();
        if (firstToiletUnlock is not null && TryArm(ToiletLevel, held: toiletNextUnlock))
            firstToiletUnlock.LateOnCompleteOneShot += () =>
                Tweens.Delay(Object, ToiletPhaseDelay, StartToiletPhase);
        if (firstApparelUnlock is not null && TryArm(ApparelLevel, held: apparelNextUnlock))
            firstApparelUnlock.LateOnCompleteOneShot += StartApparelPhase;
    }

    private bool TryArm(int phase, UnlockArea? held)
    {
        if (held is null || tutorialLevel.Value > phase)
            return false;
        Object.SetActive(true);
        held.IsAbsoluteLock = true;
        return true;
    }

    private void PointWhile(bool isNeeded, SceneObject target, int priority)
    {
        if (isNeeded)
            arrowManager.AddTarget(target, priority);
        else
            arrowManager.RemoveTarget(target);
    }
}
