namespace FringeAndFrock.Engine;

/// <summary>
/// A state machine that animators share. The first state is the default. After a parameter changes, the first
/// transition that applies is taken; if it leads to the present state, nothing happens.
/// </summary>
public sealed record AnimationController(AnimationState[] States, AnimationTransition[] Transitions)
{
    public AnimationState StateNamed(AnimationId name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        throw new ArgumentException("The controller has no state of that name.", nameof(name));
    }
}
