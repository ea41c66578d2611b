/*
 * Covers the game with an interstitial, a rewarded ad or the privacy notice, one at a time. An
 * accepted show uses up its loaded unit, is drawn in a later frame and reports Displayed; its end
 * frees the screen, then queues the reward, if earned, and Hidden. A refused show only reports
 * DisplayFailed.
 */
namespace FringeAndFrock.LocalServices;

public sealed partial class HouseAds
{
    private const int FullScreenOrder = 100;

    /// <summary>
    /// Set when a show is accepted, while OnScreen is still null, so a second request before the
    /// drawing is refused. Uncover clears it.
    /// </summary>
    private bool isScreenTaken;
    private int cardsShown;

    /// <summary>The ad that covers the game, if one does.</summary>
    public FullScreenAd? OnScreen { get; private set; }

    /// <summary>The button that closes the privacy notice, while that is open.</summary>
    public Button? NoticeButton { get; private set; }

    public void ShowInterstitial(string unitId) => Show(unitId, InterstitialReports, null);

    public void ShowRewarded(string unitId, string placement) => Show(unitId, RewardedReports, placement);

    public void ShowConsentDialog()
    {
        // The notice is dropped without any report when the screen is taken.
        if (isScreenTaken)
            return;

        isScreenTaken = true;
        var screen = CoverScreen("PrivacyNotice", isOpaque: false);
        NoticeButton = Screens.DrawNotice(screen, PrivacyNotice.Title, PrivacyNotice.Paragraphs);
        NoticeButton.Clicked += () => Uncover(screen);
        screen.SetActive(true);
    }

    private static Widget CoverScreen(string name, bool isOpaque)
    {
        Touches.EndAll();
        var screen = Overlay(name, FullScreenOrder);
        // Invisible, but it takes the touches that would otherwise reach the game beneath.
        screen.Add(new Image { Color = Color.Clear, TakesTouches = true });
        screen.Add(new Cover { IsOpaque = isOpaque });
        return screen;
    }

    private void Uncover(SceneObject screen)
    {
        screen.Destroy();
        (OnScreen, NoticeButton, isScreenTaken) = (null, null, false);
    }

    private void Show(string unitId, AdReports reports, string? placement)
    {
        var info = new AdInfo(Network, placement);
        if (Obstacle(unitId) is { } error)
        {
            Later(() => reports.DisplayFailed?.Invoke(unitId, error, info));
            return;
        }

        // One load allows one show. A refused show returns before this, so its unit stays loaded.
        loaded.Remove(unitId);
        isScreenTaken = true;

        // Not at once: the request may come from the very touch that the ad is about to end.
        Later(() =>
        {
            var screen = CoverScreen("FullScreenAd", isOpaque: true);
            var isRewarded = reports == RewardedReports;
            OnScreen = screen.Add(
                new FullScreenAd(Screens.DrawCard(screen, cardsShown++, isRewarded), isRewarded)
            );
            OnScreen.Ended += hasEarned =>
            {
                // Freed before the reports go out, so a handler of Hidden can show the next ad or
                // notice.
                Uncover(screen);
                if (hasEarned)
                    Later(() => reports.RewardReceived?.Invoke(unitId, new AdReward("view", 1), info));
                Later(() => reports.Hidden?.Invoke(unitId, info));
            };
            screen.SetActive(true);
            reports.Displayed?.Invoke(unitId, info);
        });
    }

    /// <summary>
    /// Null means the ad can be shown. The order decides the report: an unloaded unit asked for
    /// while the notice is open gives ScreenTaken, not NotLoaded.
    /// </summary>
    private AdError? Obstacle(string unitId) =>
        isScreenTaken ? new(AdErrorCode.ScreenTaken, "Something else covers the screen.")
        : !loaded.Contains(unitId) ? new(AdErrorCode.NotLoaded, "The unit is not loaded.")
        : FailsToDisplay ? new(AdErrorCode.Broken, "The ad could not be drawn.")
        : null;
}
