namespace FringeAndFrock.Engine;

/// <summary>Loads and shows ads. Every load and every show ends in one report, on a later frame.</summary>
public interface IAdService
{
    event Action<AdConfiguration>? Initialized;

    AdReports InterstitialReports { get; }
    AdReports RewardedReports { get; }
    AdReports BannerReports { get; }

    string Key { get; set; }
    string UserId { get; set; }
    bool IsLoggingVerbose { get; set; }
    bool IsMuted { get; set; }

    bool IsInitialized { get; }
    AdConfiguration Configuration { get; }

    /// <param name="unitIds">The units that will be used; without a list, any.</param>
    void Initialize(IReadOnlyList<string>? unitIds);

    void LoadInterstitial(string unitId);
    bool IsInterstitialReady(string unitId);
    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);
    bool IsRewardedReady(string unitId);
    void ShowRewarded(string unitId, string placement);

    /// <summary>Also loads it. It stays hidden until <see cref="ShowBanner"/>.</summary>
    void CreateBanner(string unitId, BannerPosition position);
    void SetBannerParameter(string unitId, string name, string value);
    void SetBannerBackground(string unitId, Color color);
    void StartBannerRefresh(string unitId);
    void StopBannerRefresh(string unitId);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);
    void DestroyBanner(string unitId);

    /// <summary>In the service's own points, for a banner that wide; -1 stands for the whole screen.</summary>
    float GetAdaptiveBannerHeight(float width);

    void ShowConsentDialog();
}
