namespace FringeAndFrock.Game;

/// <summary>A list of tweens that many widgets share.</summary>
public sealed class UIAnimationPreset
{
    public UIAnimationData m_AnimationData = new();
}
