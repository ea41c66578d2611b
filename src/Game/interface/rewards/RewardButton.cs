/*
 * Turns a tap into either a rewarded ad or a question about spending a ticket. Init must run
 * before the button does anything, since it adds the click handler; the ticket count is checked at
 * each tap. If tickets remain, TicketManager receives both ways to go on, and its ad choice leads
 * to the same Watch as a direct tap.
 */
namespace FringeAndFrock.Game;

/// <summary>Offers a reward for watching an ad, or for a ticket while the player has any.</summary>
public sealed class RewardButton : Component
{
    public required Button button;
    public required SceneObject loadingCover;

    private TokenObject _token = null!;

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    /// <summary>The usual offer: the first ad unit, and nothing to do but pay.</summary>
    public void Init(Action okAction, AdsManager.RewardType rewardType) =>
        Init(0, null, null, okAction, null, rewardType);

    /// <summary>
    /// Call it once for a button: each call adds another click handler, and one tap would then run
    /// them all. Paying with a ticket runs only okAction; the other callbacks belong to the ad.
    /// </summary>
    public void Init(
        int rewardNum,
        Action? startAction,
        Action? endAction,
        Action? okAction,
        Action? ngAction,
        AdsManager.RewardType rewardType
    )
    {
        _token = Object.Add(new TokenObject());
        // Taken once here, so the ad call gets the progress at the time of Init, not of the tap.
        var level = UnlocksManager.Main.AcrossStages(DataManager.Main.unlockStep.Value);
        button.Clicked += () =>
        {
            PlayTapSound();
            if (DataManager.Main.ticketValue.Value > 0)
                TicketManager.Main.ShowDialog(okAction, Watch);
            else
                Watch();
        };

        void Watch() =>
            AdsManager.Instance.ShowRewardedAd(
                rewardNum,
                startAction,
                endAction,
                okAction,
                ngAction,
                button,
                loadingCover,
                _token,
                rewardType,
                level
            );
    }

    public void SetActive(bool flag) => Object.SetActive(flag);

    public bool GetActive() => Object.IsActive;

    /// <summary>
    /// Silent when there is no sound manager.
    /// </summary>
    internal static void PlayTapSound() => SoundManager.Main?.PlayClip(0);

    protected override void OnCreate() => loadingCover.SetActive(false);
}
