namespace FringeAndFrock.Workshop;

/// <summary>Notices when an ad or a ticket earns a reward, and remembers what was on offer just before.</summary>
public sealed class RewardWatch
{
    private readonly Shop shop;
    private (int Level, int Gift, int Help, int Paper) before;
    private (int Level, int Gift, int Help, int Paper) now;
    private int tickets;
    private bool hasAdPaid;

    public RewardWatch(Shop shop)
    {
        this.shop = shop;
        tickets = shop.Data.ticketValue.Value;
        var ads = AdsManager.Instance;
        ads.OnAnyGetReward += NoteAd;
        shop.Progression.Object.WhenDestroyed(() => ads.OnAnyGetReward -= NoteAd);
    }

    /// <summary>What one reward can be worth: nothing, a second level bonus, a gift, or help with a pad.</summary>
    public int[] CoinsOffered =>
        [0, LevelDesigner.Instance.GetLevelUpReward(now.Level), before.Gift, before.Help];
    public int PaperOffered => before.Paper;

    /// <summary>Tells whether this frame earned a reward.</summary>
    public bool AfterFrame()
    {
        var help = AreaUnlockRewardDialog.Main;
        (before, now) = (
            now,
            (shop.Data.playerLevel.Value, RewardDialogMoney.Main.GetMoney, help.GetMoney, help.GetPaper)
        );
        var wasRewarded = hasAdPaid || shop.Data.ticketValue.Value < tickets;
        (hasAdPaid, tickets) = (false, shop.Data.ticketValue.Value);
        return wasRewarded;
    }

    private void NoteAd() => hasAdPaid = true;
}
