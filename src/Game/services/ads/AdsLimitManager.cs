namespace FringeAndFrock.Game;

/// <summary>Spares a new player the dialog queue's interstitials and the reward pick-ups until one spot is bought.</summary>
public sealed class AdsLimitManager : Component
{
    public required UnlockArea triggerUnlock;

    public static AdsLimitManager Main => Scenes.Main<AdsLimitManager>()!;

    protected override void OnCreate()
    {
        var emitters = Scenes.FindAll<RewardItemEmitter>();
        DialogManager.Main.IsLockInterstitial = true;
        ShowEmitters(false);

        triggerUnlock.OnCompleteOneShot += () =>
        {
            DialogManager.Main.IsLockInterstitial = false;
            AdsManager.Instance.LastShowAdTime = Clock.RealTime;
            ShowEmitters(true);
        };

        void ShowEmitters(bool shown) => emitters.ForEach(emitter => emitter.Object.SetActive(shown));
    }
}
