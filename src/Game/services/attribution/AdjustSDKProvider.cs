/*
 * Starts the attribution service and reports events to it by token. Init has to finish before
 * events are passed on, since Track drops whatever arrives while IsInitialized is false. Ad views
 * take a longer path: each one raises a count kept in Preferences, and a view that reaches a
 * milestone picks its token from AdjustTokens and sends it through MiscEvent. The component and
 * the flag sit in a State shared through the current Runtime.
 */
namespace FringeAndFrock.Game;

/// <summary>Starts the attribution service, and turns the counts of ad views into its milestone events.</summary>
public static class AdjustSDKProvider
{
    public const string StartToken = "start1";

    private const string Partner = "google_dma";
    private const int ViewsPerMilestone = 10;

    public static Component? AdjustObject => Own.Component;
    public static bool IsInitialized => Own.IsInitialized;
    public static string AppToken => AdjustParams.Instance.AppToken;

    private static State Own => Runtime.Current.Shared<State>();
    private static IAttributionService Service => Services.Get<IAttributionService>();

    public static async Task Init(CancellationToken ct)
    {
        if (IsInitialized)
            return;

        var config = new AttributionConfig(AppToken, IsProduction: true)
        {
            LogLevel = LogKind.Warning,
            ExternalDeviceId = Services.Get<IDevice>().Identifier,
            SendsInBackground = true,
            Log = static (kind, line) => DebugLog.Write(line, kind),
        };
        Service.TrackSharing(SharingFor(GDPR.IsGDPRTarget));
        Own.Component = new SceneObject("Adjust").Add(Service.CreateComponent());
        Service.Start(config);

        await Wait.NextFrame(ct);
        // Has to come before LogEvent, because Track would drop the start event while the flag is
        // false.
        Own.IsInitialized = true;
        LogEvent(StartToken);
    }

    public static void LogEvent(string eventToken) => Track(eventToken, null);

    public static void MiscEvent(string token) => Track(token, null);

    public static void TransactionEvent(string eventToken, string transactionID) =>
        Track(eventToken, transactionID);

    public static void InterstitialEvent(AdInfo adInfo) =>
        TryPushCampaignEvent("InterstitialEventKey", AdjustTokens.TokenInterstitials);

    public static void RewardEvent(AdInfo adInfo) =>
        TryPushCampaignEvent("RewardEventKey", AdjustTokens.TokenRewards);

    /// <summary>Ad revenue is deliberately kept from the attribution service.</summary>
    public static void TrackAdRevenue(AdInfo adInfo) { }

    public static void TryPushCampaignEvent(string key, IReadOnlyList<string> array)
    {
        var views = Preferences.GetInt(key) + 1;
        // The new count is saved whether or not a milestone is reached.
        Preferences.SetInt(key, views);

        // View 10 gives (1, 0) and sends array[0]; view 13 gives (1, 3) and sends nothing. View 20
        // gives (2, 0), which sends nothing from a list of one token.
        var (milestone, beyond) = Math.DivRem(views, ViewsPerMilestone);
        if (beyond == 0 && milestone >= 1 && milestone <= array.Count)
            MiscEvent(array[milestone - 1]);
    }

    private static PartnerSharing SharingFor(bool isInRegion)
    {
        var sharing = new PartnerSharing(IsEnabled: null)
        {
            Options = { (Partner, "eea", isInRegion ? "1" : "0") },
        };
        // In the region three options are sent, eea as 1 and these two as 0; elsewhere only eea as
        // 0.
        if (isInRegion)
            sharing.Options.AddRange((Partner, "ad_personalization", "0"), (Partner, "ad_user_data", "0"));
        return sharing;
    }

    private static void Track(string token, string? transactionId)
    {
        if (IsInitialized)
            Service.TrackEvent(token, transactionId);
    }

    private sealed class State
    {
        public Component? Component;
        public bool IsInitialized;
    }
}
