/*
 * Sets the amount when the panel opens and pays that amount when the reward is earned. The base
 * class drives the order: Show calls MakeOffer, and GetReward calls PayReward.
 */
namespace FringeAndFrock.Game;

/// <summary>Offers as much money as the furthest spot costs.</summary>
public sealed class RewardDialogMoney : RewardDialog
{
    public required Label tmpMoneyCount;
    public Image? moneyImage;
    public Image? rewardMoneyImage;

    public static RewardDialogMoney Main => Scenes.Main<RewardDialogMoney>()!;

    public int GetMoney { get; set; }

    protected override AdsManager.RewardType Placement => AdsManager.RewardType.RewardItemMoney;

    protected override void OnCreate()
    {
        moneyImage?.Picture = LevelDesigner.Instance.GetBeginMoneySprite();
        rewardMoneyImage?.Picture = LevelDesigner.Instance.GetBeginRewardMoneySprite();
        // Comes last because the base hides the panel.
        base.OnCreate();
    }

    protected override void MakeOffer()
    {
        // Uses the spot's full price, not what is left to pay, and 0 when there is no spot.
        GetMoney = UnlocksManager.Main.GetLastUnlock()?.NeedCoin.defaultValue ?? 0;
        tmpMoneyCount.Text = LevelDesigner.RoundStringValue(GetMoney);
    }

    protected override void PayReward() =>
        MoneyManager.Main.AddDirectMoneys(Player.Main.HumanPoint, GetMoney, null);
}
