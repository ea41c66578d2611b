/*
 * Carries a rewarded-ad request from the button press to a grant, a failure or a timeout.
 * ShowRewardedAd keeps the caller's callbacks in fields and passes a ready unit to ShowOrGiveUp,
 * which shows it through LoadReward. The load, display and close handlers call those fields later,
 * and OnRewardedAdReceivedRewardEvent grants the reward. Stored callbacks run through
 * TellRequester, which drops them once LinkObject is gone.
 */
using Velmora.Analytics;

namespace FringeAndFrock.Game;

public sealed partial class AdsManager
{
    private const float GiveUpSeconds = 5;

    private Tween? _doErrorTimer;
    private SceneObject? LinkObject;
    private Action? OnGetReward;
    private Action? OnFailedReward;
    private Action? OnLoadStartReward;
    private Action? OnLoadEndReward;
    private Action? freeButton;

    public event Action? OnAnyGetReward;

    /// <summary>What a rewarded ad is watched for. The names go out as placements and event ids.</summary>
    public enum RewardType
    {
        RewardAreaUnlock,
        RewardItemSpeedUp,
        RewardItemMoney,
        RewardCuttingChair,
        RewardLevelUpBonus,
    }

    /// <summary>
    /// Cleared by each request and set by the grant. OnHiddenEvent reads it to tell an earned
    /// reward from an ad closed early.
    /// </summary>
    public bool IsGetReward { get; private set; }

    /// <summary>Replaces any earlier request. The callbacks run only while the token's object exists.</summary>
    public void ShowRewardedAd(
        int idNumber,
        Action? startAction,
        Action? endAction,
        Action? getRewardEvent,
        Action? failedRewardEvent,
        Button button,
        SceneObject loadingObject,
        TokenObject tokenObject,
        RewardType rewardType,
        int level
    )
    {
        // The last button may still be waiting for a reload, and will never hear the end of it now.
        TellRequester(freeButton);
        freeButton = () => ShowLoading(false);

        tokenObject.ResetToken();
        LinkObject = tokenObject.Object;
        IsGetReward = false;
        OnFailedReward = failedRewardEvent;
        // LoadAd calls this for a rewarded reload too, so the button locks again after the ad
        // closes, until that load succeeds or fails.
        OnLoadStartReward = (() => ShowLoading(true)) + startAction;
        OnLoadEndReward = freeButton + endAction;
        OnGetReward = getRewardEvent + (() => AnalyticsManager.RewardEvent(rewardType, level));

        TellRequester(OnLoadStartReward);
        if (IsInitialize && UnitAt(rewardedAdUnitIDs, idNumber) is { } id && IsAdReady(id))
        {
            // A timer left from the last request would cancel its token object, which may be the
            // one now in use.
            _doErrorTimer?.Kill();
            _doErrorTimer = Tweens.Delay(LinkObject, GiveUpSeconds, tokenObject.Cancel);
            ShowOrGiveUp(id, tokenObject.CancelToken, rewardType.ToString()).Forget(LinkObject);
        }
        else
        {
            // Failure is told first here, then the end that frees the button. ShowOrGiveUp tells
            // them the other way round.
            TellRequester(OnFailedReward);
            TellRequester(OnLoadEndReward);
        }

        void ShowLoading(bool loading)
        {
            button.Interactable = !loading;
            loadingObject.SetActive(loading);
        }
    }

    /// <summary>Shows the unit, after loading it if need be.</summary>
    public async Task LoadReward(string id, CancellationToken ct, string placement)
    {
        // LoadAd does nothing while this unit is already loading, so the wait below serves both
        // cases. The loading flag also falls when a load fails, so readiness is checked again on
        // each round.
        while (!IsAdReady(id))
        {
            LoadAd(id);
            ct.ThrowIfCancellationRequested();
            await Wait.Until(() => !GetLoadingDictionary(BeginLoadAds, id), ct);
        }
        Service.ShowRewarded(id, placement);
    }

    private async Task ShowOrGiveUp(string id, CancellationToken token, string placement)
    {
        try
        {
            await LoadReward(id, token, placement);
        }
        catch (OperationCanceledException)
        {
            TellRequester(OnLoadEndReward);
            TellRequester(OnFailedReward);
            // With these cleared, a reward reported late gives this caller nothing. freeButton
            // stays, since running it again only sets the same state.
            OnGetReward = OnFailedReward = OnLoadStartReward = OnLoadEndReward = null;
            OnAnyFailedLoad?.Invoke();
        }
    }

    private void OnRewardedAdReceivedRewardEvent(string msg, AdReward reward, AdInfo adInfo)
    {
        UpdateLastShowAdTime();
        IsGetReward = true;
        AdjustSDKProvider.RewardEvent(adInfo);
        Analytics.AdRewardDisplay(adInfo);
        // OnAnyGetReward depends on the requester too: its listeners, such as InterstitialTimer,
        // hear nothing once the requesting object is gone.
        TellRequester(OnGetReward + OnAnyGetReward);
    }

    private void TellRequester(Action? callback)
    {
        if (LinkObject.IfAlive() is not null)
            callback?.Invoke();
    }
}
