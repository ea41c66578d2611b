namespace FringeAndFrock.LocalServices;

/// <summary>An ad over the whole game. An interstitial waits to be closed; a rewarded ad ends when it has paid.</summary>
public sealed class FullScreenAd(AdCard card, bool isRewarded) : Component
{
    private const float SecondsToClose = 1;
    private const float SecondsToEarn = 5;

    private float watched;

    /// <summary>Tells whether the view earned a reward.</summary>
    internal event Action<bool>? Ended;

    public bool IsRewarded => isRewarded;
    public Button CloseButton => card.Close;

    protected override void OnCreate()
    {
        card.Close.Clicked += () => Ended?.Invoke(false);
        Refresh();
    }

    protected override void OnFrame()
    {
        watched += Clock.Delta;
        if (isRewarded && watched >= SecondsToEarn)
            Ended?.Invoke(true);
        else
            Refresh();
    }

    private void Refresh()
    {
        var wait = isRewarded ? SecondsToEarn : SecondsToClose;
        var share = MathF.Min(1, watched / wait);
        card.ShowWait((int)MathF.Ceiling(wait * (1 - share)), share);
        card.Close.Object.SetActive(watched >= SecondsToClose);
    }
}
