namespace FringeAndFrock.Game;

/// <summary>What fitting rooms and toilets share: one customer at a time behind a door, for five seconds.</summary>
public abstract class Cubicle : Component
{
    private const float DoorDelay = 0.5f;
    private const float StaySeconds = 5;
    private static readonly AnimationId PhaseId = "phase";

    /// <summary>What the customer faces while inside.</summary>
    public required SceneObject lookTarget;
    public required WorkSpace indicator;
    public required Animator animator;

    private Tween? _doDelay;

    /// <summary>The values of the animation parameter "phase".</summary>
    public enum Phase
    {
        Ready,
        Occupied,
        NeedsService,
    }

    /// <summary>Whoever is inside, or on the way in.</summary>
    public Customer? BeginCustomer { get; protected set; }

    /// <summary>Can take a customer.</summary>
    public bool IsActive => BeginCustomer is null && !NeedsService;

    protected abstract bool NeedsService { get; }
    protected abstract Human.Motion MotionInside { get; }

    public void UpdateAnimationPhase() =>
        Show(
            BeginCustomer is not null ? Phase.Occupied
            : NeedsService ? Phase.NeedsService
            : Phase.Ready
        );

    public void SetCustomer(Customer customer)
    {
        _doDelay?.Kill();
        var opening = Tweens.Delay(Object, DoorDelay, () => Show(Phase.Ready));
        BeginCustomer = customer;
        customer.RemoveLookTarget();
        customer.MoveToAction(Position, StepIn);

        void StepIn()
        {
            // The door must not swing open on somebody who was quicker than it.
            opening.Kill();
            customer.SetLookTarget(lookTarget, MotionInside);
            UpdateAnimationPhase();
            _doDelay = Tweens.Delay(customer.Object, StaySeconds, StepOut);
        }

        void StepOut()
        {
            _doDelay = null;
            EndVisit(customer);
        }
    }

    protected abstract void EndVisit(Customer customer);

    private void Show(Phase phase) => animator.SetInt(PhaseId, (int)phase);
}
