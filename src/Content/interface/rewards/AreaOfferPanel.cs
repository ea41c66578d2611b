/*
 * Lays out the offer inside a RewardPanel and hands the pieces to an AreaUnlockRewardDialog, which
 * gets the button, the rows, the icons and the empty counts. The window on the left lists what is
 * still needed, and the offer on the right what the ad gives, each with a row for money and one
 * for paper. Either row can be hidden, so CloseUp ties each pair together and keeps the one left
 * over centred.
 */
namespace FringeAndFrock.Content;

/// <summary>The offer of help with an area that the player cannot pay for: what it still needs, and what an ad brings.</summary>
internal static class AreaOfferPanel
{
    private static readonly RewardPanel.Look Look = new(Gloss.Violet, Gloss.Violet);
    private static readonly TextStyle Share = TextStyles.Golden(26);

    public static void Build()
    {
        var panel = new RewardPanel("Area offer", "Need a hand?", Look);
        panel.Window.Write("Caption", "Still needed", TextStyles.Caption, new(0, 62));
        var moneyNeeded = Line(panel.Window, StageCoin.Gold.Icon, new(-44, 10), TextStyles.Outlined(32), 86);
        var paperNeeded = Line(panel.Window, Icons.Paper, new(-44, -42), TextStyles.Outlined(32), 86);

        // Both captions are written at the same place, so only one of them should be active at a
        // time. They go to the dialog in separate lists for that reason.
        var partly = panel.Offer.Write("Partly", "We chip in", TextStyles.Note, new(0, 38));
        var wholly = panel.Offer.Write("Wholly", "Open it right now!", TextStyles.Note, new(0, 38));
        var moneyOffered = Line(panel.Offer, StageCoin.Gold.Icon, new(-66, 5), Share, 160, iconScale: 0.5f);
        var paperOffered = Line(panel.Offer, Icons.Paper, new(-66, -31), Share, 160, iconScale: 0.5f);
        CloseUp(moneyNeeded.Row, paperNeeded.Row);
        CloseUp(moneyOffered.Row, paperOffered.Row);

        panel.Screen.Add(
            new AreaUnlockRewardDialog
            {
                rewardButton = panel.Button,
                moneyObjects = [moneyNeeded.Row, moneyOffered.Row],
                paperObjects = [paperNeeded.Row, paperOffered.Row],
                getItemObjects = [partly.Object],
                rewardToCompleteObjects = [wholly.Object],
                moneyImages = [moneyNeeded.Icon, moneyOffered.Icon],
                moneyNeedCount = moneyNeeded.Count,
                paperNeedCount = paperNeeded.Count,
                moneyGetCount = moneyOffered.Count,
                paperGetCount = paperOffered.Count,
            }
        );
    }

    /// <summary>Moves either line to the middle of the two while the other is hidden.</summary>
    private static void CloseUp(Widget upper, Widget lower)
    {
        // Half the way from the lower row to the upper. The needed rows stand at y = 10 and -42,
        // which gives 26: the upper alone moves down to -16, and the lower alone moves up to -16.
        var halfway = (upper.AnchoredPosition - lower.AnchoredPosition) / 2;
        var layout = new AnimationState(
            "Layout",
            (pose, _, _) =>
            {
                // Each row looks at whether the other is active, and goes back to no offset when
                // both are shown.
                pose[0].Offset = lower.IsActive ? default : -halfway;
                pose[1].Offset = upper.IsActive ? default : halfway;
            }
        );
        // The poses are numbered in the order the widgets are passed here, upper first. The
        // animator goes on the upper row's parent, so that row must already have one, and both
        // rows must share it for the halfway point to hold.
        upper.Parent!.Add(new Animator(new([layout], []), upper, lower) { IsAlwaysPosed = true });
    }

    private static (Widget Row, Image Icon, Label Count) Line(
        Widget parent,
        Picture icon,
        Vector2 at,
        TextStyle style,
        float width,
        float iconScale = 0.7f
    )
    {
        var row = parent.Group("Line", at);
        var image = row.Show("Icon", icon, scale: iconScale);
        // The count is placed by its centre, so half its width is added to put its left edge 8
        // past the icon's. With an icon 40 wide and a width of 86, the centre is at 71 and the
        // left edge at 28. The text starts empty and the dialog gets the label.
        return (
            row,
            image,
            row.Write(
                "Count",
                "",
                style,
                new((image.Widget.SizeDelta.X + width) / 2 + 8, 1),
                width,
                TextAlign.Left
            )
        );
    }
}
