namespace FringeAndFrock.Game;

/// <summary>A set of state animations that many widgets share.</summary>
public sealed class UITransitionPreset
{
    public UITransitionData m_TransitionData = new();
}
