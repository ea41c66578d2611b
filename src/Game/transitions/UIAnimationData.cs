namespace FringeAndFrock.Game;

/// <summary>The tweens that play together in one state. A preset replaces the record's own.</summary>
public sealed class UIAnimationData
{
    public State m_State;
    public UIAnimationPreset? m_Preset;
    public UITweenData[] m_TweenDatas = [];

    public UITweenData[] tweenDatas => m_Preset?.m_AnimationData.m_TweenDatas ?? m_TweenDatas;
}
