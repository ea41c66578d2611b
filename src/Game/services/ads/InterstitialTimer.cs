/*
 * Adds up frame time and asks AdsManager for an interstitial when the period runs out. The
 * component is kept across scenes and starts counting once a scene with a visible DataManager has
 * loaded. UpdateTimer turns the count into the label and the countdown view, and a granted reward
 * or a closed interstitial starts the period over through ResetTimer.
 */
using System.Globalization;

namespace FringeAndFrock.Game;

/// <summary>Asks for an interstitial every two minutes of play, and counts down the last seconds in view.</summary>
public sealed class InterstitialTimer : Component
{
    private const int SecondsInPlay = 120;

    private static readonly AnimationId Active = "IsActive";

    public int viewTime = 5;
    public required Label timeViewer;
    public required Animator animator;

    /// <summary>Not consulted: a reward always restarts the period.</summary>
    public bool rewardToReset = true;

    private bool _isShow;
    /// <summary>
    /// Holds until OnSceneLoaded replaces it with SecondsInPlay, in the same step that turns the
    /// timer on.
    /// </summary>
    private int _timeSpan = 90;
    private float _timer;

    /// <summary>The seconds left, as last written to the label.</summary>
    public int BeginTime { get; set; }

    public bool IsActive { get; set; }

    public void ResetTimer()
    {
        _timer = 0;
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        // The cast drops the fraction: of 120 seconds, 114.9 leaves 6, while 115 leaves 5, which
        // opens the view when viewTime is 5.
        var left = _timeSpan - (int)_timer;
        if (left == BeginTime)
            return;

        BeginTime = left;
        timeViewer.Text = left.ToString(CultureInfo.InvariantCulture);
        SetView(left <= viewTime);
    }

    public void SetView(bool flag)
    {
        if (flag == _isShow)
            return;

        _isShow = flag;
        animator.SetBool(Active, flag);
    }

    public void OnSceneLoaded(string scene)
    {
        if (Scenes.Main<DataManager>(includeHidden: false) is not null)
            (IsActive, _timeSpan) = (true, SecondsInPlay);
    }

    protected override void OnCreate()
    {
        Scenes.Loaded += OnSceneLoaded;
        AdsManager.Instance.OnAnyGetReward += ResetTimer;
        AdsManager.Instance.OnCloseInterstitial += ResetTimer;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        _timer += Clock.Delta;
        if (_timer >= _timeSpan)
        {
            // The period starts over even if AdsManager turns the request down. If an ad is shown,
            // its closing starts it over once more.
            ResetTimer();
            AdsManager.Instance.ShowInterstitialAd(0);
        }
        UpdateTimer();
    }

    protected override void OnDestroy()
    {
        // The events belong to objects that can outlive this component, and would go on calling
        // it.
        AdsManager.Instance.OnAnyGetReward -= ResetTimer;
        AdsManager.Instance.OnCloseInterstitial -= ResetTimer;
        Scenes.Loaded -= OnSceneLoaded;
    }
}
