using static FringeAndFrock.Game.UITweenData;

namespace FringeAndFrock.Game;

/// <summary>Plays lists of tweens on one object. Progress is kept per property, so it carries over from list to list.</summary>
public sealed class UIAnimationHelper
{
    private const float ShortestDuration = 0.01f;
    private const int PropertyCount = (int)PropertyType.Custom + 1;

    /// <summary>From 0 to 1 for one pass, and on to 2 for the way back of a ping-pong.</summary>
    private readonly float[] m_Rates = new float[PropertyCount];

    /// <summary>How long each property has waited; negative while an extra delay is pending.</summary>
    private readonly float[] m_Delays = new float[PropertyCount];
    private RestPose? rest;
    private PlayDirection playDirection = PlayDirection.Forward;

    /// <summary>Raised once when a playback ends, and emptied afterwards.</summary>
    public event Action? onFinished;

    public bool isPlaying { get; private set; }

    private bool m_Backuped => rest is not null;
    private bool IsForward => playDirection == PlayDirection.Forward;

    public void Play(PlayDirection dir, PlayMode mode, Action? callback = null, float delay = 0)
    {
        var end = dir == PlayDirection.Forward ? 1 : 0;
        if (mode == PlayMode.Skip)
            ResetTime(dir, end, 0);
        else if (mode == PlayMode.Replay)
            ResetTime(dir, 1 - end, delay);

        onFinished = callback;
        playDirection = dir;
        isPlaying = true;
    }

    /// <summary>Puts the object back in its rest pose, which the next playback takes anew.</summary>
    public void Stop(bool withCallback)
    {
        isPlaying = false;
        ResetTime(PlayDirection.Forward, 0, 0);
        RestoreBackup();
        if (withCallback)
            onFinished?.Invoke();
        onFinished = null;
    }

    public void ResetTime(PlayDirection dir, float rate, float delay)
    {
        playDirection = dir;
        Array.Fill(m_Rates, rate);
        Array.Fill(m_Delays, -delay);
    }

    public void Cache(Component target)
    {
        if (!m_Backuped)
            StoreBackup(target.Object);
    }

    /// <summary>Plays one frame.</summary>
    /// <param name="evaluateReverse">Mirrors the curves, so that a list played backwards eases as it does forwards.</param>
    /// <param name="onceOnly">Plays looping tweens once.</param>
    public void Update(
        Component target,
        UITweenData[] datas,
        bool ignoreTimeScale,
        bool evaluateReverse,
        bool onceOnly
    )
    {
        Cache(target);
        var seconds = ignoreTimeScale ? Clock.RealDelta : Clock.Delta;
        var goesOn = false;
        foreach (var tween in datas)
            goesOn |= Advance(tween, onceOnly ? LoopMode.Once : tween.loop, seconds);
        Apply(datas, evaluateReverse);

        isPlaying = goesOn;
        if (goesOn)
            return;
        onFinished?.Invoke();
        onFinished = null;
    }

    private static float Repeat(float value, float length) =>
        Math.Clamp(value - length * MathF.Floor(value / length), 0, length);

    private void StoreBackup(SceneObject target) => rest = new RestPose(target, target.Get<OpacityGroup>());

    private void RestoreBackup()
    {
        rest?.Restore();
        rest = null;
    }

    /// <summary>Returns whether the tween has more to play.</summary>
    private bool Advance(UITweenData tween, LoopMode loop, float seconds)
    {
        ref var rate = ref m_Rates[(int)tween.propertyType];
        ref var waited = ref m_Delays[(int)tween.propertyType];
        var round = loop is LoopMode.PingPong or LoopMode.DelayedPingPong ? 2 : 1;
        if (waited < tween.delay)
        {
            waited += seconds;
            if (waited < tween.delay)
                return true;
            rate = IsForward ? 0 : round;
            seconds = waited - tween.delay;
        }

        var next = rate + seconds * (int)playDirection / MathF.Max(tween.duration, ShortestDuration);
        if (loop == LoopMode.Once)
        {
            rate = Math.Clamp(next, 0, 1);
            return rate == next;
        }

        var restsBetweenRounds = tween.delay > 0 && loop is LoopMode.DelayedLoop or LoopMode.DelayedPingPong;
        if (restsBetweenRounds && (IsForward ? next > round : next < 0))
            (waited, rate) = (0, loop == LoopMode.DelayedLoop && IsForward ? 1 : 0);
        else
            rate = Repeat(next, round);
        return true;
    }

    private void Apply(UITweenData[] datas, bool evaluateReverse)
    {
        foreach (var tween in datas)
        {
            var time = MathF.Abs(Repeat(m_Rates[(int)tween.propertyType] + 1, 2) - 1);
            rest?.Displace(
                tween,
                evaluateReverse ? 1 - tween.curve.Evaluate(1 - time) : tween.curve.Evaluate(time)
            );
        }
    }
}
