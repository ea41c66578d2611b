namespace FringeAndFrock.Game;

/// <summary>A member of staff. It only decides where its worker walks: the spots there do the rest.</summary>
public abstract class AIStaff : Component
{
    /// <summary>The most a member can be trained to: each level hired shows in a look of its own.</summary>
    public const int TopLevel = 3;

    /// <summary>What one pair of staff hands carries, whatever the body was built with.</summary>
    public const int CarrierCapacity = 2;

    private const float SettlingInSeconds = 1;

    /// <summary>0 until hired, then 1 to 3.</summary>
    public LevelValue level = null!;
    public Worker worker = null!;
    public SceneObject standbyPoint = null!;
    public FocusCamera focusCamera = null!;

    private float _activeDelay = SettlingInSeconds;
    private bool isAwakeInit;
    private bool isStartInit;

    public bool IsActive => level.Value > 0;
    public bool IsWaiting => PrevWorkingPoint == standbyPoint;
    public int PrevLevel { get; private set; }

    /// <summary>The last place the worker was sent to. Clearing it lets the same order through again.</summary>
    public SceneObject? PrevWorkingPoint { get; set; }

    /// <summary>The room it was built in. Paper carriers serve the whole shop and have none.</summary>
    public Room MyRoom { get; private set; } = null!;

    /// <summary>Safe to repeat: the walk to the same target is not started again.</summary>
    public void SetMoveTarget(SceneObject? target, Action? action = null)
    {
        if (target is null || target == PrevWorkingPoint)
            return;
        PrevWorkingPoint = target;
        if (action is null)
            worker.MoveTo(target.Position);
        else
            worker.MoveToAction(target.Position, action);
    }

    public void AwakeInit()
    {
        if (isAwakeInit)
            return;
        isAwakeInit = true;
        MyRoom = Object.FindInParents<Room>()!;
        Object.SetParent(null);
        Object.LocalScale = Vector3.Abs(Object.LocalScale);
        PrevLevel = level.Value;
        level.Subscribe(ShowLevel, Object);
    }

    public void Init()
    {
        if (isStartInit)
            return;
        isStartInit = true;
        worker.Object.SetParent(null);
        worker.Object.LocalScale = Vector3.One;
    }

    protected override void OnCreate() => AwakeInit();

    protected override void OnFirstFrame() => Init();

    /// <summary>For each frame: holds a new hire in place for a moment, and says when it is ready for orders.</summary>
    protected bool SettleIn()
    {
        if (!IsActive || !worker.IsNavOnLine)
            return false;
        if (_activeDelay <= 0)
            return true;
        _activeDelay -= Clock.Delta;
        worker.MoveCancel();
        return false;
    }

    /// <summary>Orders given to a hidden worker come to nothing, so a carrier thinks afresh once it has appeared.</summary>
    protected void ReplanWhenHired(Action replan) =>
        worker.OnActive += () =>
            Tweens.Delay(
                Object,
                SettlingInSeconds,
                () =>
                {
                    PrevWorkingPoint = null;
                    replan();
                }
            );

    protected void LimitLoad()
    {
        var places = worker.MyBox.stockPoints;
        if (places.Count > CarrierCapacity)
            places.RemoveRange(CarrierCapacity, places.Count - CarrierCapacity);
    }

    private void ShowLevel(int value)
    {
        if (value is > 0 and <= TopLevel)
            worker.SetLevel(value - 1);
        if (value == PrevLevel || !focusCamera.Focus(null, Reveal, null))
            Reveal();
        PrevLevel = value;
    }

    private void Reveal()
    {
        worker.Object.SetActive(IsActive);
        worker.UpdateAvatar();
    }
}
