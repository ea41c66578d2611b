namespace FringeAndFrock.Game;

public sealed partial class AdsManager
{
    private const int MostRetryDoublings = 6;

    private readonly Dictionary<string, bool> BeginLoadAds = [];
    private readonly Dictionary<string, int> RetryAttemptAds = [];
    private readonly Dictionary<string, Tween> retries = [];
    private bool isLoadWaiting;

    public bool IsAllAdsReady =>
        IsInitialize
        && interstitialAdUnitIDs.TrueForAll(IsAdReady)
        && rewardedAdUnitIDs.TrueForAll(IsAdReady);

    public bool IsAdReady(string id) =>
        KindOf(id) switch
        {
            UnitKind.Interstitial => IsInitialize && Service.IsInterstitialReady(id),
            UnitKind.Rewarded => IsInitialize && Service.IsRewardedReady(id),
            var kind => kind == UnitKind.Banner,
        };

    /// <summary>If the game has gone on without the service, the units are loaded when it does come up.</summary>
    public void LoadAds()
    {
        isLoadWaiting = !IsInitialize;
        if (IsInitialize)
            UnitIds.ForEach(LoadAd);
    }

    public void LoadAd(string id)
    {
        if (string.IsNullOrEmpty(id) || GetLoadingDictionary(BeginLoadAds, id))
            return;

        SetLoadingDictionary(BeginLoadAds, id, true);
        switch (KindOf(id))
        {
            case UnitKind.Interstitial:
                Service.LoadInterstitial(id);
                break;
            case UnitKind.Rewarded:
                TellRequester(OnLoadStartReward);
                Service.LoadRewarded(id);
                break;
            case UnitKind.Banner:
                Service.CreateBanner(id, BannerPosition.BottomCenter);
                Service.SetBannerParameter(id, "adaptive_banner", "true");
                Service.SetBannerBackground(id, Color.White);
                Service.StartBannerRefresh(id);
                break;
        }
    }

    private void OnLoadedEvent(string id, AdInfo adInfo)
    {
        SetLoadingDictionary(BeginLoadAds, id, false);
        SetAttemptDictionary(RetryAttemptAds, id, 0);
        if (KindOf(id) == UnitKind.Rewarded)
            TellRequester(OnLoadEndReward);
        else if (KindOf(id) == UnitKind.Banner)
            Service.ShowBanner(bannerAdUnitID);
    }

    private void OnLoadFailedEvent(string id, AdError errorInfo)
    {
        DebugLog.Write("ロード失敗:" + errorInfo.LoadFailureInfo);
        SetLoadingDictionary(BeginLoadAds, id, false);
        AddAttemptDictionary(RetryAttemptAds, id, 1);

        var doublings = Math.Min(GetAttemptDictionary(RetryAttemptAds, id), MostRetryDoublings);

        // A failed show also loads its unit. Were that to start a second round of retries, rounds would pile up.
        retries.GetValueOrDefault(id)?.Kill();
        retries[id] = Tweens.Delay(null, 1 << doublings, () => LoadAd(id));

        // The button that waits for this unit would otherwise wait until some retry finds an ad, and the player's
        // tickets with it. Pressed now, it hears that the ad is not ready, as for any unit that is not.
        if (KindOf(id) == UnitKind.Rewarded)
            TellRequester(OnLoadEndReward);
        else if (KindOf(id) == UnitKind.Interstitial)
            OnAnyFailedLoad?.Invoke();
    }

    private static void CheckLoadingDictionary(Dictionary<string, bool> list, string id) =>
        list.TryAdd(id, false);

    private static bool GetLoadingDictionary(Dictionary<string, bool> list, string id)
    {
        CheckLoadingDictionary(list, id);
        return list[id];
    }

    private static void SetLoadingDictionary(Dictionary<string, bool> list, string id, bool flag) =>
        list[id] = flag;

    private static void CheckAttemptDictionary(Dictionary<string, int> list, string id) => list.TryAdd(id, 0);

    private static int GetAttemptDictionary(Dictionary<string, int> list, string id)
    {
        CheckAttemptDictionary(list, id);
        return list[id];
    }

    private static void SetAttemptDictionary(Dictionary<string, int> list, string id, int attempt) =>
        list[id] = attempt;

    private static void AddAttemptDictionary(Dictionary<string, int> list, string id, int sum) =>
        list[id] = GetAttemptDictionary(list, id) + sum;
}
