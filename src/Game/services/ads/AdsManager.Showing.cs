/*
 * Shows interstitials, and follows interstitial and rewarded ads through display, failed display
 * and closing. ShowInterstitialAd raises IsBeginShowAnyInterstitial, which blocks further requests
 * until the service reports a closing or a failed display. Both reports also load the unit again,
 * and for rewarded ads they can settle the request's stored callbacks.
 */
using Velmora.Analytics;

namespace FringeAndFrock.Game;

public sealed partial class AdsManager
{
    private const float SoundReturnDelay = 0.5f;

    /// <summary>
    /// Raised for a failed interstitial load and for a rewarded request that is given up, but not
    /// for a failed rewarded load.
    /// </summary>
    public event Action? OnAnyFailedLoad;
    public event Action? OnCloseInterstitial;

    /// <summary>The real time of the last closed interstitial or granted reward.</summary>
    public float LastShowAdTime { get; set; }

    public bool IsBeginShowAnyInterstitial { get; private set; }

    public void UpdateLastShowAdTime() => LastShowAdTime = Clock.RealTime;

    public void ShowInterstitialAd(int idNumber)
    {
        if (Clock.RealTime - LastShowAdTime < interval || IsBeginShowAnyInterstitial)
            return;
        if (UnitAt(interstitialAdUnitIDs, idNumber) is not { } id)
            return;

        Service.ShowInterstitial(id);
        IsBeginShowAnyInterstitial = true;
    }

    /// <summary>
    /// Wraps round the list: with two ids, number 3 gives 3 % 2 = 1, the second id. The number must
    /// not be negative, as the remainder keeps its sign.
    /// </summary>
    private static string? UnitAt(List<string> ids, int idNumber) =>
        ids.Count == 0 ? null : ids[idNumber % ids.Count];

    private void OnDisplayedEvent(string id, AdInfo adInfo)
    {
        SoundManager.Main?.MuteForAds();
        if (KindOf(id) == UnitKind.Rewarded)
            TellRequester(OnLoadEndReward);
    }

    private void OnFailedToDisplayEvent(string id, AdError errorInfo, AdInfo adInfo)
    {
        DebugLog.Write(
            $"ShowFail{id}\n[Message]{errorInfo.Message}\n[Code]{errorInfo.Code}"
                + $"\n[Waterfall]{errorInfo.WaterfallName}\n[AdLoadFailureInfo]{errorInfo.LoadFailureInfo}"
                + $"\n[MediatedNetworkErrorMessage]{errorInfo.NetworkMessage}"
        );
        if (KindOf(id) == UnitKind.Interstitial)
            IsBeginShowAnyInterstitial = false;
        else if (KindOf(id) == UnitKind.Rewarded)
            TellRequester(OnFailedReward);
        LoadAd(id);
    }

    private void OnHiddenEvent(string id, AdInfo adInfo)
    {
        Tweens.Delay(null, SoundReturnDelay, static () => SoundManager.Main?.UpdateMute());
        LoadAd(id);
        if (KindOf(id) == UnitKind.Interstitial)
        {
            IsBeginShowAnyInterstitial = false;
            // Taken at closing, so the time an ad spends on screen does not use up the interval.
            UpdateLastShowAdTime();
            OnCloseInterstitial?.Invoke();
            Analytics.AdInterDisplay(adInfo);
            AdjustSDKProvider.InterstitialEvent(adInfo);
        }
        else if (KindOf(id) == UnitKind.Rewarded && !IsGetReward)
            TellRequester(OnFailedReward);
    }
}
