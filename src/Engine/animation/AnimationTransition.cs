namespace FringeAndFrock.Engine;

/// <summary>A way into a state. Conditions that are left out always hold.</summary>
public sealed record AnimationTransition(AnimationId To)
{
    public AnimationId? From { get; init; }
    public AnimationId? Trigger { get; init; }
    public Func<Animator, bool>? When { get; init; }
    public float BlendSeconds { get; init; } = 0.15f;
    public Ease Ease { get; init; } = Ease.InOutSine;
}
