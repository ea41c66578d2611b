/*
 * Plays one animation list per state through a single helper and passes most state changes down
 * the tree. Show, Hide, Idle, Press and Click set the helper up and call PlayPrepare; OnLateFrame
 * then advances the list that belongs to the current state. Show, Click and a released Press lead
 * on to Idle when they finish, while Hide and a held Press stay at their end.
 */
namespace FringeAndFrock.Game;

/// <summary>
/// A widget's show, idle, hide, press and click animations, which it passes on to the transitions below it.
/// The Show list is the pose that the widget comes from, the Hide list the pose that it goes to.
/// </summary>
public partial class UITransition : Relatable<UITransition>
{
    public UITransitionData m_TransitionData = new();
    public StateOnEnable m_StateOnEnable;
    public StateOption m_ShowStateOption = new();
    public StateOption m_HideStateOption = new();

    private readonly UIAnimationHelper helper = new();

    /// <summary>What a transition without a parent plays when it is enabled.</summary>
    public enum StateOnEnable
    {
        None,
        Hide,
        HideAlways,
        HideSkipped,
        Show,
        ShowAlways,
        ShowSkipped,
    }

    public bool isPlaying { get; private set; }
    public State state { get; set; }
    /// <summary>
    /// Also true before there is any state, so a fresh widget counts as shown.
    /// </summary>
    public bool isShow => state != State.Hide;

    // They wait for the late frame so that their children, created in the same breath, have joined them.
    private static List<UITransition> m_DoOnNextUpdate => Runtime.Current.Shared<List<UITransition>>();

    public void Show() => Show(PlayMode.Play);

    public void Hide() => Hide(PlayMode.Play);

    public virtual void Show(PlayMode mode, float delay = 0, Action? callback = null)
    {
        // Only Play is refused here; Replay and Skip run even on a widget already shown. A refused
        // call reaches neither the children nor the callback.
        if (mode == PlayMode.Play && isShow)
            return;

        // Runs the list backwards, from the pose it describes to the rest pose. The delays add up:
        // 0.2 of its own and 0.3 passed in make 0.5.
        Restart(PlayDirection.Reverse, mode, Idle, m_ShowStateOption.m_AdditionalDelay + delay);
        PlayPrepare(State.Show, callback);
        // Children get only the wait for their turn, not this call's delay. With a step of 0.1
        // they receive 0.1, 0.2, 0.3 and so on.
        foreach (var (child, wait) in InSequence(mode, static each => each.m_ShowStateOption))
            child.Show(mode, wait);
    }

    public virtual void Hide(PlayMode mode, float delay = 0, Action? callback = null)
    {
        if (mode == PlayMode.Play && !isShow)
            return;

        Restart(PlayDirection.Forward, mode, null, m_HideStateOption.m_AdditionalDelay + delay);
        PlayPrepare(State.Hide, callback);
        foreach (var (child, wait) in InSequence(mode, static each => each.m_HideStateOption))
            child.Hide(mode, wait);
    }

    public virtual void Idle()
    {
        helper.Play(PlayDirection.Forward, PlayMode.Replay);
        PlayPrepare(State.Idle, null);
    }

    /// <summary>Forward holds at the end of the Press list; Reverse lets go from wherever it has got to.</summary>
    public void Press(PlayDirection dir)
    {
        helper.Play(dir, PlayMode.Play, dir == PlayDirection.Reverse ? Idle : null);
        PlayPrepare(State.Press, null);
        foreach (var child in children)
            child.Press(dir);
    }

    public void Click(Action? callback = null)
    {
        // A second click during the animation does not restart it; its callback joins those
        // already pending.
        if (state != State.Click)
            helper.Play(PlayDirection.Forward, PlayMode.Replay, Idle);
        PlayPrepare(State.Click, callback);
        foreach (var child in children)
            child.Click();
    }

    protected override void OnEnable()
    {
        // Only roots are queued, since children are started by their parent.
        if (parent is null && m_StateOnEnable != StateOnEnable.None)
            m_DoOnNextUpdate.Add(this);
    }

    protected override void OnDisable() => m_DoOnNextUpdate.Remove(this);

    protected override void OnLateFrame()
    {
        PlayNewlyEnabled();
        if (!isPlaying)
            return;

        // Only Idle may loop, because a looping tween would never let the other states finish. A
        // state without a list restores the rest pose and drops its pending callbacks.
        if (m_TransitionData.For(state) is { } animation)
            helper.Update(
                this,
                animation.tweenDatas,
                ignoreTimeScale: false,
                evaluateReverse: state == State.Show,
                onceOnly: state != State.Idle
            );
        else
            helper.Stop(withCallback: false);
        // Read after the update, since a finish callback may have started Idle and set the helper
        // playing again.
        isPlaying = helper.isPlaying;
    }

    private static void PlayNewlyEnabled()
    {
        if (m_DoOnNextUpdate.Count == 0)
            return;

        // The list is shared and PlayPrepare removes from it, so the loop runs over a copy.
        var waiting = m_DoOnNextUpdate.ToArray();
        m_DoOnNextUpdate.Clear();
        foreach (var transition in waiting)
            transition.PlayStateOnEnable();
    }

    private void PlayStateOnEnable()
    {
        var mode = m_StateOnEnable switch
        {
            StateOnEnable.HideAlways or StateOnEnable.ShowAlways => PlayMode.Replay,
            StateOnEnable.HideSkipped or StateOnEnable.ShowSkipped => PlayMode.Skip,
            _ => PlayMode.Play,
        };
        // Relies on the enum's order, with the Show values after the Hide values.
        if (m_StateOnEnable >= StateOnEnable.Show)
            Show(mode);
        else
            Hide(mode);
    }

    private void Restart(PlayDirection dir, PlayMode mode, Action? then, float delay)
    {
        // Stopping first drops the old callbacks, so an interrupted Show cannot switch to Idle
        // later, and makes the next frame take a new rest pose.
        helper.Stop(withCallback: false);
        helper.Play(dir, mode == PlayMode.Skip ? PlayMode.Skip : PlayMode.Replay, then, delay);
    }

    private void PlayPrepare(State nextState, Action? callback)
    {
        state = nextState;
        // Must come after helper.Play, which overwrites onFinished; added earlier, the callback
        // would be lost.
        helper.onFinished += callback;
        isPlaying = true;
        // An explicit call made before the late frame cancels the state queued by OnEnable.
        m_DoOnNextUpdate.Remove(this);
    }
}
