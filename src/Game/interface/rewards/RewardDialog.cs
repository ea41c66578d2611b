namespace FringeAndFrock.Game;

/// <summary>The panel of a pick-up. It stops nothing, and closes when the player walks on.</summary>
public abstract class RewardDialog : Component
{
    public required RewardButton rewardButton;

    /// <summary>The pick-up that opened the panel.</summary>
    public RewardItem? BeginItem { get; set; }

    protected abstract AdsManager.RewardType Placement { get; }

    public void Show(RewardItem beginItem)
    {
        if (Object.IsActive)
            return;
        BeginItem = beginItem;
        Object.SetActive(true);
        MakeOffer();
        SetMoveToClose();
    }

    public void GetReward()
    {
        PayReward();
        Close();
        BeginItem.IfAlive()?.Get();
    }

    /// <summary>The finger that walked the player here is still down, so only a move after its release closes.</summary>
    public void SetMoveToClose() =>
        InputManager.Main.OnTouchExitOneShot += () => Player.Main.OnMoveOneShot += Close;

    public void Close() => Object.SetActive(false);

    protected override void OnCreate()
    {
        rewardButton.Init(GetReward, Placement);
        Close();
    }

    protected virtual void MakeOffer() { }

    protected abstract void PayReward();
}
