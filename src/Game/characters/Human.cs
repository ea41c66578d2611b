/*
 * Turns orders to walk into navigation, arrival callbacks and animator parameters. MoveTo switches
 * the collider off and sets the goal; OnFrame later notices the arrival, switches the collider on
 * and runs the one-shot actions that MoveToAction queued. Turning is separate: LookTarget is set
 * at any time and TurnToLookTarget eases towards it. A pooled character needs InitHuman before its
 * next life, or old orders and actions carry over.
 */
namespace FringeAndFrock.Game;

/// <summary>A character that walks the shop, faces what it works on and carries a box.</summary>
public class Human : Component
{
    /// <summary>The values of the animation parameter "MotionNumber".</summary>
    public enum Motion
    {
        /// <summary>
        /// SetLookTarget casts these to int for the animator, so their order matters: Move is 0,
        /// Cut is 2, SitToilet is 10. A value put in between would shift the ones after it.
        /// </summary>
        Move,
        EntranceWork,
        Cut,
        CutWork,
        CutClean,
        Shampoo,
        ShampooWork,
        ShampooClean,
        Dry,
        DryWork,
        SitToilet,
    }

    private const float TurnRate = 30;
    private const float OffMeshRetrySeconds = 1;
    private const float StoppingDistancesToArrive = 3;
    private static readonly AnimationId anmIDMotionNumber = "MotionNumber";
    private static readonly AnimationId anmIDSpeed = "Speed";
    private static readonly AnimationId anmIDHaveItem = "HaveItem";
    private static readonly Vector3 DefaultCarryOffset = new(0, 0.3185287f, 0.3765127f);

    public NavAgent? nav;
    public Animator avatar = null!;

    /// <summary>One look for each level.</summary>
    public List<SceneObject> levelEquipments = [];

    /// <summary>When off, a change of level shows only at <see cref="UpdateAvatar"/>.</summary>
    public bool isAutoUpdateAvatar = true;
    public ItemBox myBox = null!;

    /// <summary>Without one, the box rides on the model's first child's first child.</summary>
    public SceneObject? boxParent;

    private Collider? collider;
    private Tween? tryNavDestination;
    private SceneObject? primalLookObject;

    /// <summary>Runs at the next arrival, wherever that turns out to be.</summary>
    public event Action? OnNavMoveCompletedOneShot;

    public Reactive<int> MyLevel { get; } = new(0);
    public SceneObject? LookTarget { get; set; }
    public ItemBox MyBox => myBox;
    public Animator MyAnimator => avatar;
    public bool IsNavOnLine => nav is { IsOnMesh: true };

    private bool IsWaitingForMesh => tryNavDestination is { IsPlaying: true };
    /// <summary>
    /// Levels count from 0, so with three looks level 2 is the last. With no looks at all this is
    /// true at level 0, and the level stays there.
    /// </summary>
    private bool HasLastLook => MyLevel.Value >= levelEquipments.Count - 1;

    /// <summary>A walker touches no trigger on its way. Off the mesh, the first order stands until it can be followed.</summary>
    public void MoveTo(Vector3 destination)
    {
        if (nav is null || IsWaitingForMesh)
            return;
        SetColliderActive(false);
        if (nav.IsOnMesh)
            nav.SetDestination(destination);
        else
            RetryOnceOnMesh(nav, destination);
    }

    /// <summary>
    /// The action is queued even when MoveTo ignores the order, and actions add up: two calls
    /// before an arrival run both actions at that arrival.
    /// </summary>
    public void MoveToAction(Vector3 destination, Action onNavMoveCompleted)
    {
        MoveTo(destination);
        OnNavMoveCompletedOneShot += onNavMoveCompleted;
    }

    public void MoveCancel() => MoveTo(Position);

    public void WarpTo(Vector3 position)
    {
        Object.Position = position;
        nav?.Warp(position);
    }

    /// <summary>
    /// Without an agent, or off the mesh, the answer is 0, which a caller comparing distances reads
    /// as being there.
    /// </summary>
    public float GetNavGoalDistance() => nav is { IsOnMesh: true } ? nav.RemainingDistance : 0;

    public void SetSpeed(float speed) => nav?.Speed = speed;

    public void SetNavAgentActive(bool flag) => nav?.Enabled = flag;

    public void SetLookTarget(SceneObject? target, Motion motion)
    {
        LookTarget = target;
        avatar.SetInt(anmIDMotionNumber, (int)motion);
    }

    public void RemoveLookTarget() => SetLookTarget(null, Motion.Move);

    /// <summary>
    /// Faces a direction by placing a helper object that far from the character. The point is fixed
    /// in the world when this is called and does not follow later steps. The helper is made once
    /// and reused until InitHuman destroys it.
    /// </summary>
    public void SetLookVector(Vector3 angleVector)
    {
        LookTarget = primalLookObject = primalLookObject.IfAlive() ?? new SceneObject("lookObject");
        LookTarget.Position = Position + angleVector;
    }

    public void SetWalkSpeed(float speed) => avatar.SetFloat(anmIDSpeed, speed * 0.5f);

    public bool LevelUp()
    {
        if (HasLastLook)
            return false;
        MyLevel.Value++;
        return true;
    }

    /// <summary>A character that has reached its last look keeps its level.</summary>
    public void SetLevel(int lv)
    {
        if (!HasLastLook)
            MyLevel.Value = lv;
    }

    public void UpdateAvatar() => levelEquipments.ShowLook(MyLevel.Value);

    internal void SetColliderActive(bool flag) => collider?.Enabled = flag;

    /// <summary>False when there is nothing to face.</summary>
    internal bool TurnToLookTarget(float seconds)
    {
        if (LookTarget.IfAlive() is not { } target)
            return false;
        // Height is dropped so that the character turns but does not tilt. Each call covers a
        // share of the turn that is left: at 1/60 second 30 / 60 gives half of it, and from 1/30
        // second on the turn is completed at once.
        var direction = (target.Position - Position).NormalizedOrZero() with { Y = 0 };
        if (direction != Vector3.Zero)
            Object.Rotation = Quaternion.Slerp(
                Object.Rotation,
                Rotations.Look(direction),
                MathF.Min(TurnRate * seconds, 1)
            );
        // True even when the target is straight above or at the same spot and nothing turned, so
        // Player does not turn the avatar along its velocity instead.
        return true;
    }

    /// <summary>Forgets what a pooled character's last life left behind.</summary>
    protected void InitHuman()
    {
        OnNavMoveCompletedOneShot = null;
        ReturnCarriedItems();
        // A retry left running would send the new life to the old destination, and MoveTo would
        // ignore new orders until then.
        tryNavDestination?.Kill();
        primalLookObject?.Destroy();
        (tryNavDestination, primalLookObject, LookTarget) = (null, null, null);
    }

    protected void ReturnCarriedItems()
    {
        while (myBox.DequeueAnyItem() is { } item)
            PoolManager.RePool(item);
        ShowCarrying();
    }

    protected override void OnCreate()
    {
        collider = Object.FindInChildren<Collider>();
        boxParent?.LocalScale = Vector3.One;
        // Without a boxParent the model must have a child that has a child itself, or the indexing
        // fails.
        myBox.Object.SetParent(boxParent ?? avatar.Object.Children[0].Children[0]);
        myBox.Object.LocalPosition = boxParent is null ? DefaultCarryOffset : Vector3.Zero;
        myBox.OnChangeValue += _ => ShowCarrying();
        MyLevel.Subscribe(_ =>
        {
            if (isAutoUpdateAvatar)
                UpdateAvatar();
        });
    }

    protected override void OnFirstFrame() => myBox.Object.Scale = Vector3.One;

    protected override void OnFrame()
    {
        TurnToLookTarget(Clock.Delta);
        if (nav is null)
            return;
        SetWalkSpeed(nav.Velocity.Length());
        // With a stopping distance of 0.1, anything within 0.3 of the goal counts as arrived. This
        // also holds on each frame spent standing still, so the collider stays on and a newly
        // queued action runs soon.
        if (IsWaitingForMesh || nav.RemainingDistance > StoppingDistancesToArrive * nav.StoppingDistance)
            return;
        SetColliderActive(true);
        // Cleared before it is raised, so that an action may queue another one for the next
        // arrival.
        OneShot.ClearThenRaise(ref OnNavMoveCompletedOneShot);
    }

    private void ShowCarrying() => avatar.SetBool(anmIDHaveItem, myBox.FindAnyItem());

    private void RetryOnceOnMesh(NavAgent agent, Vector3 destination)
    {
        // Looks once a second whether the agent has reached the mesh. Clearing the tween after the
        // order is given lets MoveTo accept new destinations again.
        tryNavDestination = Tweens.Delay(Object, OffMeshRetrySeconds, Retry).Looping();

        void Retry()
        {
            if (!agent.IsOnMesh)
                return;
            agent.SetDestination(destination);
            tryNavDestination?.Kill();
            tryNavDestination = null;
        }
    }
}
