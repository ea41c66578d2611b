/*
 * Fills a RewardPanel with a skateboard and a shimmering window, and takes its figures from the
 * game's own constants so that the offer matches the buff.
 */
namespace FringeAndFrock.Content;

/// <summary>The offer of a speed-up pick-up.</summary>
internal static class SpeedUpPanel
{
    private static readonly RewardPanel.Look Look = new(Gloss.Blue, Gloss.Teal);

    public static void Build()
    {
        var panel = new RewardPanel("Speed-up offer", "Speed up!", Look);
        panel.Window.Shimmers(seconds: 6);
        panel.ShowPrize(Icons.Skateboard);
        // The factor multiplies the normal speed, so 1 is taken off first: 1.5 would read as +50%.
        panel.Offer.Write(
            "Gain",
            $"+{(Player.BuffSpeedFactor - 1) * 100:0}% speed",
            TextStyles.Golden(35),
            new(0, 14)
        );
        panel.Offer.Write(
            "Duration",
            $"Skate for {RewardDialogSpeedUp.BuffSeconds / 60:0.#} minutes",
            TextStyles.Note with
            {
                Size = 21,
            },
            new(0, -28)
        );
        panel.Screen.Add(new RewardDialogSpeedUp { rewardButton = panel.Button });
    }
}
