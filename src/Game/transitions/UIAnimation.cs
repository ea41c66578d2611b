/*
 * Drives a UIAnimationHelper from the late frame with the tweens of m_AnimationData. Play only
 * sets the helper up; OnLateFrame moves the object and copies back whether anything is left to
 * play.
 */
namespace FringeAndFrock.Game;

/// <summary>Plays one list of tweens on its own object.</summary>
public sealed class UIAnimation : Component
{
    public bool m_PlayOnAwake;
    public bool m_IgnoreTimeScale = true;
    public UIAnimationData m_AnimationData = new();

    private readonly UIAnimationHelper helper = new();

    public bool isPlaying { get; set; }

    public void Play(PlayDirection dir, PlayMode mode, Action? callback = null, float delay = 0)
    {
        helper.Play(dir, mode, callback, delay);
        isPlaying = helper.isPlaying;
    }

    public void PlayForward() => Play(PlayDirection.Forward, PlayMode.Play);

    public void PlayReverse() => Play(PlayDirection.Reverse, PlayMode.Play);

    public void Stop()
    {
        // The callback given to Play is dropped without being raised, and the object returns to
        // its rest pose.
        helper.Stop(withCallback: false);
        isPlaying = false;
    }

    /// <summary>
    /// Only holds back OnLateFrame. The helper keeps its progress, so Resume goes on from the same
    /// point.
    /// </summary>
    public void Pause() => isPlaying = false;

    public void Resume() => isPlaying = true;

    protected override void OnCreate()
    {
        if (m_PlayOnAwake)
            PlayForward();
    }

    protected override void OnLateFrame()
    {
        if (!isPlaying)
            return;

        helper.Update(
            this,
            m_AnimationData.tweenDatas,
            m_IgnoreTimeScale,
            evaluateReverse: false,
            onceOnly: false
        );
        isPlaying = helper.isPlaying;
    }
}
