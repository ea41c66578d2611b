/*
 * Fills a RewardPanel with a heap of gold as the prize and a coin beside an amount, then gives
 * them to a RewardDialogMoney; the amount is built empty, so it needs the dialog to supply its
 * text.
 */
namespace FringeAndFrock.Content;

/// <summary>The offer of a money pick-up.</summary>
internal static class MoneyPanel
{
    private static readonly RewardPanel.Look Look = new(Gloss.Pink, Gloss.Blue);

    public static void Build()
    {
        var panel = new RewardPanel("Money offer", "Lucky find!", Look);
        panel.Screen.Add(
            new RewardDialogMoney
            {
                rewardButton = panel.Button,
                rewardMoneyImage = panel.ShowPrize(StageCoin.Gold.Heap),
                moneyImage = panel.Offer.Show("Coin", StageCoin.Gold.Icon, new(-72, -4), 0.95f),
                tmpMoneyCount = panel.Offer.Write("Amount", "", TextStyles.Golden(52), new(40, -2), 140),
            }
        );
    }
}
