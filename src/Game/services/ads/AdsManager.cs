/*
 * Sets up the ad service and routes its reports to the handlers that load, show and reward.
 * InitAds subscribes, starts the service and waits until OnMaxInitialized raises IsInitialize. A
 * LoadAds call made before then is remembered in isLoadWaiting and carried out when the flag goes
 * up. KindOf decides from the configured ids how a load or a report is treated.
 */
namespace FringeAndFrock.Game;

/// <summary>The game's one gateway to the ad service: a settings asset that also keeps the state of every unit.</summary>
public sealed partial class AdsManager
{
    public const string ScriptablePath = "AdsManager";

    private const float PixelsPerBannerPoint = 2.25f;

    public string sdkKey = "";
    public List<string> interstitialAdUnitIDs = [];
    public List<string> interstitialAdUnitIDsIOS = [];
    public List<string> rewardedAdUnitIDs = [];
    public List<string> rewardedAdUnitIDsIOS = [];
    public string bannerAdUnitID = "";
    public string bannerAdUnitIDIOS = "";

    /// <summary>The shortest real time between interstitials, in seconds.</summary>
    public float interval = 15;

    private enum UnitKind
    {
        /// <summary>
        /// For an id that matches no configured unit: IsAdReady answers false and LoadAd asks the
        /// service for nothing.
        /// </summary>
        Unlisted,
        Interstitial,
        Rewarded,
        Banner,
    }

    /// <summary>
    /// The state and the event handlers live on the loaded asset, so callers work together only
    /// while each load returns the same instance.
    /// </summary>
    public static AdsManager Instance => Assets.Load<AdsManager>(ScriptablePath);

    public bool IsInitialize { get; private set; }

    /// <summary>The service's muted flag: true silences the ads.</summary>
    public bool AudioEnable
    {
        get => Service.IsMuted;
        set => Service.IsMuted = value;
    }

    private static IAdService Service => Services.Get<IAdService>();

    private List<string> UnitIds =>
        [
            .. interstitialAdUnitIDs
                .Concat(rewardedAdUnitIDs)
                .Append(bannerAdUnitID)
                .Where(id => !string.IsNullOrEmpty(id))
                .Distinct(),
        ];

    public async Task InitAds(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        // Comes before Initialize, so that the report awaited below cannot be missed. The handlers
        // are not taken off again, so a second InitAds would make them run twice for each report.
        Subscribe();
        Service.Key = sdkKey;
        Service.UserId = Services.Get<IDevice>().Identifier;
        Service.IsLoggingVerbose = false;
        Service.Initialize(UnitIds is { Count: > 0 } ids ? ids : null);

        token.ThrowIfCancellationRequested();
        await Wait.Until(() => IsInitialize, token);
    }

    /// <summary>
    /// The cast drops the fraction: a height of 50 gives 50 * 2.25 = 112.5, returned as 112.
    /// </summary>
    public int GetAdaptiveBannerHeight() => (int)(Service.GetAdaptiveBannerHeight(-1) * PixelsPerBannerPoint);

    /// <summary>
    /// The banner is destroyed as well as hidden, so LoadAd has to create it again before it can be
    /// shown.
    /// </summary>
    public void HideBanner()
    {
        Service.HideBanner(bannerAdUnitID);
        Service.StopBannerRefresh(bannerAdUnitID);
        Service.DestroyBanner(bannerAdUnitID);
    }

    /// <summary>
    /// Tested in order, so an id in both the interstitial and the rewarded list counts as
    /// interstitial.
    /// </summary>
    private UnitKind KindOf(string id) =>
        interstitialAdUnitIDs.Contains(id) ? UnitKind.Interstitial
        : rewardedAdUnitIDs.Contains(id) ? UnitKind.Rewarded
        : id == bannerAdUnitID ? UnitKind.Banner
        : UnitKind.Unlisted;

    private void Subscribe()
    {
        var (interstitial, rewarded, banner) = (
            Service.InterstitialReports,
            Service.RewardedReports,
            Service.BannerReports
        );
        Service.Initialized += OnMaxInitialized;
        foreach (var reports in new[] { rewarded, interstitial, banner })
        {
            reports.Loaded += OnLoadedEvent;
            reports.LoadFailed += OnLoadFailedEvent;
            reports.Clicked += OnClickedEvent;
            reports.RevenuePaid += OnAdRevenuePaidEvent;
        }
        // The banner stays out of this loop, as these handlers mute the game's sound and load the
        // unit again.
        foreach (var reports in new[] { rewarded, interstitial })
        {
            reports.DisplayFailed += OnFailedToDisplayEvent;
            reports.Displayed += OnDisplayedEvent;
            reports.Hidden += OnHiddenEvent;
        }
        rewarded.RewardReceived += OnRewardedAdReceivedRewardEvent;
        banner.RevenuePaid += OnBannerAdRevenuePaidEvent;
        banner.Expanded += OnBannerAdExpandedEvent;
        banner.Collapsed += OnBannerAdCollapsedEvent;
    }

    private void OnMaxInitialized(AdConfiguration configuration)
    {
        // Leaves the flag down, so InitAds waits on until a later report raises it or its token is
        // cancelled.
        if (!Service.IsInitialized)
            return;

        IsInitialize = true;
        if (isLoadWaiting)
            LoadAds();
    }

    // Clicks, revenue and the banner's size change nothing in the game, and are passed on to nobody.
    private static void OnClickedEvent(string id, AdInfo adInfo) { }

    private static void OnAdRevenuePaidEvent(string id, AdInfo adInfo) => _ = Service.Configuration;

    private static void OnBannerAdRevenuePaidEvent(string id, AdInfo adInfo) { }

    private static void OnBannerAdExpandedEvent(string id, AdInfo adInfo) { }

    private static void OnBannerAdCollapsedEvent(string id, AdInfo adInfo) { }
}
