/*
 * Works out and shows an offer toward a spot's remaining coins and paper, and pays it into that
 * spot once the reward is earned. Show fixes the spot and UpdateShowState computes the offer,
 * which GetReward later pays as it stands. After a payment the panel closes if the spot is
 * complete, and otherwise makes a new offer from what is left.
 */
namespace FringeAndFrock.Game;

/// <summary>Offers to pay half of a room's price for a player who has run out on its pad.</summary>
public sealed class AreaUnlockRewardDialog : Component
{
    /// <summary>
    /// The most paper one reward pays.
    /// </summary>
    private const int MostPaper = 4;

    public List<SceneObject> moneyObjects = [];
    public List<SceneObject> paperObjects = [];

    /// <summary>Shown when the offer leaves something to pay.</summary>
    public List<SceneObject> getItemObjects = [];

    /// <summary>Shown when the offer finishes the spot.</summary>
    public List<SceneObject> rewardToCompleteObjects = [];
    public List<Image> moneyImages = [];
    public required Label moneyNeedCount;
    public required Label paperNeedCount;
    public required Label moneyGetCount;
    public required Label paperGetCount;
    public required RewardButton rewardButton;

    public static AreaUnlockRewardDialog Main => Scenes.Main<AreaUnlockRewardDialog>()!;

    public UnlockArea TargetUnlockArea { get; set; } = null!;
    public int GetMoney { get; set; }
    public int GetPaper { get; set; }

    /// <summary>
    /// While the panel is open a further call is ignored, so the offer stays with the spot it was
    /// opened for.
    /// </summary>
    public void Show(UnlockArea nextUnlock)
    {
        if (Object.IsActive)
            return;
        Object.SetActive(true);
        // The panel goes away as soon as the player walks on.
        Player.Main.OnMoveOneShot += Close;
        TargetUnlockArea = nextUnlock;
        UpdateShowState();
    }

    public void UpdateShowState()
    {
        var (coins, paper) = (TargetUnlockArea.NeedCoin.Value, TargetUnlockArea.NeedPaper.Value);
        moneyObjects.SetActive(coins > 0);
        paperObjects.SetActive(paper > 0);

        // Half of the full price, rounded up, but no more than is still owed: a price of 101
        // offers 51, or 30 if only 30 remain. Adding 1L makes the sum a long, so the largest int
        // price does not overflow.
        GetMoney = Math.Min(coins, Amount.Of((TargetUnlockArea.NeedCoin.defaultValue + 1L) / 2));
        GetPaper = Math.Min(paper, MostPaper);
        ShowOffer(GetMoney, coins, moneyGetCount, moneyNeedCount);
        ShowOffer(GetPaper, paper, paperGetCount, paperNeedCount);

        // Both needs must be covered. With 6 paper owed the offer is 4, so the spot stays open
        // however small the coin part is.
        var finishes = coins <= GetMoney && paper <= GetPaper;
        rewardToCompleteObjects.SetActive(finishes);
        getItemObjects.SetActive(!finishes);
    }

    public void GetReward()
    {
        // Pays the stored amounts, so the player gets what the labels promised.
        TargetUnlockArea.Pay(GetMoney, emitPoint: null, GetPaper, targetPaper: null, isReward: true);
        if (TargetUnlockArea.IsCompletedValues)
            Close();
        else
            UpdateShowState();
    }

    public void Close() => Object.SetActive(false);

    protected override void OnCreate()
    {
        foreach (var image in moneyImages)
            image.Picture = LevelDesigner.Instance.GetBeginMoneySprite();
        // GetReward is handed over here and runs only when the button's ad or ticket grants it.
        rewardButton.Init(GetReward, AdsManager.RewardType.RewardAreaUnlock);
        Close();
    }

    /// <summary>
    /// Writes the offer as a share of the need, such as "51/101" if the short form leaves those
    /// numbers unchanged.
    /// </summary>
    private static void ShowOffer(int offer, int need, Label offerLabel, Label needLabel)
    {
        needLabel.Text = LevelDesigner.RoundStringValue(need);
        offerLabel.Text = $"{LevelDesigner.RoundStringValue(offer)}/{needLabel.Text}";
    }
}
