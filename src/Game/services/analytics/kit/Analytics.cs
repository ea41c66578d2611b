/*
 * Passes the kit's calls on by two routes: events go to GameAnalytics, which queues them until the
 * service is up, while ad displays go straight to the analytics service without that queue.
 */
namespace Velmora.Analytics;

/// <summary>The analytics kit's front door.</summary>
public static partial class Analytics
{
    public static readonly IReadOnlyDictionary<string, object?> _customEventPayload =
        new Dictionary<string, object?>();

    public static void LogEvent(string eventName, Dictionary<string, object?> eventParams) =>
        GameAnalytics.LogEvent(new(eventName, eventParams));

    /// <summary>
    /// A skip scores 0 and anything else 1.
    /// </summary>
    public static void LogEventWithSkipFlag(
        string eventName,
        Dictionary<string, object?> eventParams,
        bool isSkip
    ) => GameAnalytics.LogEventWithScore(new(eventName, eventParams), isSkip ? 0 : 1);

    public static void AdInterDisplay(AdInfo adInfo) => SendShow(AdType.Interstitial, adInfo);

    public static void AdRewardDisplay(AdInfo adInfo) => SendShow(AdType.RewardedVideo, adInfo);

    private static void SendShow(AdType type, AdInfo adInfo) =>
        Services
            .Get<IAnalyticsService>()
            .SendAd(AdAction.Show, type, OrUnknown(adInfo.NetworkName), OrUnknown(adInfo.Placement));

    /// <summary>
    /// A null or empty network or placement is reported as unknown, not as a blank.
    /// </summary>
    private static string OrUnknown(string? text) => string.IsNullOrEmpty(text) ? "unknown" : text;
}
