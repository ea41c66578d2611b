namespace FringeAndFrock.Game;

/// <summary>The first scene's one job: find out the player's consent region before anything is recorded.</summary>
public sealed class GDPR : Component
{
    public static bool IsGDPRTarget =>
        Ads is { IsInitialized: true, Configuration.Region: ConsentRegion.Gdpr };

    public bool IsComplete { get; set; }

    private static IAdService Ads => Services.Get<IAdService>();

    private static bool IsServiceUp => AdsManager.Instance.IsInitialize && Ads.IsInitialized;

    public static void ShowDynamic() => Ads.ShowConsentDialog();

    public async Task Init()
    {
        var token = Object.Lifetime;
        AdsManager.Instance.InitAds(token).Forget(Object);
        await Wait.Until(() => IsServiceUp || Boot.IsOutOfPatience, token);

        // A player whose region is not known may well be inside it.
        if (IsGDPRTarget || !IsServiceUp || Ads.Configuration.Region == ConsentRegion.Unknown)
            Services.Get<IAnalyticsService>().IsSubmissionEnabled = false;

        IsComplete = true;
        Scenes.Load(Boot.InitScene);
    }

    protected override void OnFirstFrame() => Init().Forget(Object);
}
