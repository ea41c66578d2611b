namespace FringeAndFrock.Game;

/// <summary>A widget's tweens, state by state. A preset replaces the record's own.</summary>
public sealed class UITransitionData
{
    public UITransitionPreset? m_Preset;
    public UIAnimationData[] m_AnimationDatas = [];

    public UIAnimationData[] animationDatas =>
        m_Preset?.m_TransitionData.m_AnimationDatas ?? m_AnimationDatas;

    public UIAnimationData? For(State state)
    {
        foreach (var data in animationDatas)
            if (data.m_State == state)
                return data;
        return null;
    }
}
