/*
 * Answers ad requests through Later, so no report is raised inside the call that caused it. A
 * successful load puts the unit id into a shared set, which the ready checks read and a
 * full-screen show takes it out of. The settings steer this path: slowness is fixed at the
 * request, emptiness is read when the load comes due, and silence is checked for as long as a
 * report waits.
 */
namespace FringeAndFrock.LocalServices;

/// <summary>An ad service whose only advertiser is the game itself. Its settings let a test give it a bad day.</summary>
public sealed partial class HouseAds : IAdService
{
    private const string Network = "house";

    /// <summary>
    /// Shared by all kinds of ad, banners included, so both ready checks give the same answer for
    /// an id. Loading an id twice still allows one show.
    /// </summary>
    private readonly HashSet<string> loaded = [];

    public event Action<AdConfiguration>? Initialized;

    public ConsentRegion Region { get; set; } = ConsentRegion.Other;

    /// <summary>How long starting and each load take.</summary>
    public float SlowSeconds { get; set; }

    /// <summary>Every load fails.</summary>
    public bool IsEmpty { get; set; }

    /// <summary>Every show fails.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>Every report is held back until this is cleared.</summary>
    public bool IsSilent { get; set; }

    public AdReports InterstitialReports { get; } = new();
    public AdReports RewardedReports { get; } = new();
    public AdReports BannerReports { get; } = new();

    public string Key { get; set; } = "";
    public string UserId { get; set; } = "";
    public bool IsLoggingVerbose { get; set; }
    public bool IsMuted { get; set; }
    public bool IsInitialized { get; private set; }
    /// <summary>
    /// The region reads as Unknown until initialization has been delivered, whatever Region holds.
    /// </summary>
    public AdConfiguration Configuration => new(IsInitialized ? Region : ConsentRegion.Unknown);

    private static IAdScreens Screens => Assets.Load<IAdScreens>(IAdScreens.AssetName);

    public void Initialize(IReadOnlyList<string>? unitIds) =>
        Later(
            () =>
            {
                // Set before the event, as Configuration would otherwise still hand its handlers
                // the Unknown region.
                IsInitialized = true;
                Initialized?.Invoke(Configuration);
            },
            SlowSeconds
        );

    public void LoadInterstitial(string unitId) => Load(unitId, InterstitialReports);

    public void LoadRewarded(string unitId) => Load(unitId, RewardedReports);

    public bool IsInterstitialReady(string unitId) => loaded.Contains(unitId);

    public bool IsRewardedReady(string unitId) => loaded.Contains(unitId);

    /// <summary>A canvas that stays through scene changes. It starts hidden.</summary>
    private static Widget Overlay(string name, int order)
    {
        // Hidden so that callers can finish drawing before anything is seen.
        var canvas = Canvas.OnScreen(name, order, active: false);
        canvas.KeepAcrossScenes();
        return canvas;
    }

    private void Load(string unitId, AdReports reports, Action? fill = null) =>
        Later(
            () =>
            {
                if (IsEmpty)
                {
                    var error = new AdError(AdErrorCode.NothingToShow, "There is no ad to show.");
                    reports.LoadFailed?.Invoke(
                        unitId,
                        error with
                        {
                            LoadFailureInfo = $"{unitId} has no ad",
                        }
                    );
                    return;
                }

                // The unit is marked and the banner drawn before the report, so a handler of
                // Loaded can show the ad straight away.
                loaded.Add(unitId);
                fill?.Invoke();
                reports.Loaded?.Invoke(unitId, new AdInfo(Network, null));
            },
            SlowSeconds
        );

    /// <summary>
    /// Runs the action in a later frame, even for zero seconds. Called in frame 10 at time 4 with 2
    /// seconds, it waits for a frame after 10 with the time at 6 or more and IsSilent off.
    /// Full-screen drawing goes through here too, so silence holds that back as well.
    /// </summary>
    private void Later(Action report, float seconds = 0)
    {
        var (frame, due) = (Clock.Frame, Clock.Time + seconds);
        Deliver().Forget();

        async Task Deliver()
        {
            await Wait.Until(() => Clock.Frame > frame && Clock.Time >= due && !IsSilent);
            report();
        }
    }
}
