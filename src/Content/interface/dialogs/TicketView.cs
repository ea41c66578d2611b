/*
 * Builds a modal dialog that starts hidden and passes it, with the ticket count label and three
 * buttons, to a TicketManager. This code attaches no click handlers; the manager receives the
 * buttons for using a ticket, watching the ad and closing.
 */
namespace FringeAndFrock.Content;

/// <summary>The choice between spending a ticket and watching the ad.</summary>
internal static class TicketView
{
    private static readonly SvgPicture Panel = Skin.Panel(400, 470);
    private static readonly SvgPicture Ribbon = Skin.Ribbon(340, Gloss.Violet);
    private static readonly SvgPicture Window = Skin.Showcase(330, 190, Gloss.Violet, strip: 42);
    /// <summary>
    /// Both choices are the same size and are stacked 88 apart, at -72 and -160. At 76 high they
    /// leave a gap of 12, so a taller face needs new positions too.
    /// </summary>
    private static readonly ButtonFace Spend = new(290, 76, Gloss.Green);
    private static readonly ButtonFace Watch = new(290, 76, Gloss.Gold);

    public static void Build()
    {
        // Starts inactive, so the choice does not appear when the stage is built.
        var screen = Canvas.OnScreen("Tickets", CanvasOrder.Tickets, active: false).Modal();
        var card = screen.Card("Skip the ad?", Panel, Ribbon, new(0, 10)).Enters(Transitions.Swell);

        var window = card.Show("Wallet", Window, new(0, 78)).Widget.Enters(Transitions.Pop);
        window.Show("Rays", Skin.WhiteRays, new(-48, 21), 0.56f).Widget.Spins(12);
        window.Show("Ticket", Icons.Ticket, new(-48, 18), 2).Widget.Drifts(new(0, 6), 1.1f);
        window.Twinkle((-132, 58, 0.35f), (132, 62, 0.3f), (126, -22, 0.22f));
        // The multiplication sign is a label of its own, so the count label beside it holds only
        // what the manager writes. That label is left-aligned, which keeps the gap after the sign
        // steady as digits are added.
        window.Write("Times", "x", TextStyles.Outlined(36), new(42, 14));
        window.Write("Caption", "One ticket, no waiting", TextStyles.Caption, new(0, -71));

        // The manager hides its own object for good, so the dialog cannot be under it.
        new SceneObject("Ticket manager").Add(
            new TicketManager
            {
                dialog = screen,
                ticketValue = window.Write(
                    "Count",
                    "",
                    TextStyles.Outlined(60),
                    new(96, 22),
                    72,
                    TextAlign.Left
                ),
                useTicketButton = card.TextButton("Use ticket", Spend, new(0, -72), Icons.Ticket),
                showRewardButton = card.TextButton("Watch ad", Watch, new(0, -160), Icons.Video),
                closeButton = card.CloseButton(),
            }
        );
    }
}
