/*
 * Builds a modal notice that starts hidden, and a separate OfflinePause object that is given the
 * notice and its "Try again" button. Nothing here shows or hides the notice; that is left to
 * OfflinePause.
 */
namespace FringeAndFrock.Content;

/// <summary>The notice that stops the player while there is no network.</summary>
internal static class NoNetworkView
{
    private static readonly SvgPicture Panel = Skin.Panel(400, 420);
    private static readonly SvgPicture Ribbon = Skin.Ribbon(470, Gloss.Pink);
    private static readonly SvgPicture Window = Skin.Showcase(330, 150, Gloss.Blue);
    private static readonly ButtonFace Retry = new(230, 76, Gloss.Green);

    public static void Build()
    {
        // The screen starts inactive, so building the interface does not put the notice in front
        // of the player.
        var screen = Canvas.OnScreen("No network", CanvasOrder.Notice, active: false).Modal();
        var card = screen.Card("No connection", Panel, Ribbon, new(0, 20)).Enters(Transitions.Swell);
        var window = card.Show("Window", Window, new(0, 72)).Widget.Enters(Transitions.Pop);
        window.Show("Signal", Icons.NoNetwork, scale: 1.9f).Widget.Pulses(-0.07f, 0.8f);
        card.Write("Advice", "Check your network\nto keep the shop open.", TextStyles.Body, new(0, -48))
            .Widget.Enters(Transitions.Rise);

        // The watcher has a scene object of its own because the notice is inactive at first, and a
        // component under it would be inactive too.
        new SceneObject("Network watch").Add(
            new OfflinePause
            {
                errorDialog = screen,
                closeButton = card.TextButton("Try again", Retry, new(0, -136)),
            }
        );
    }
}
