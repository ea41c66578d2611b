namespace FringeAndFrock.Content;

/// <summary>
/// What the reward panels share: a card low on the screen that leaves the player in sight and play running, with
/// the prize in a window on its left and the offer on its right.
/// </summary>
internal sealed class RewardPanel
{
    private static readonly SvgPicture Panel = Skin.Panel(480, 272);
    private static readonly ButtonFace Claim = new(230, 72, Gloss.Green);

    public RewardPanel(string name, string title, Look look)
    {
        Screen = Canvas.OnScreen(name, CanvasOrder.RewardPanel);
        var card = Screen
            .AboveBanner()
            .Card(title, Panel, look.Ribbon, new(0, Panel.Size.Y / 2 + 14), Anchors.Bottom)
            .Enters(Transitions.SlideUp);
        Window = card.Show("Prize", look.Window, new(-130, -19)).Widget.Enters(Transitions.Pop);
        Window.Show("Rays", Skin.WhiteRays, scale: 0.64f).Widget.Spins(16);
        Offer = card.Group("Offer", new(92, 22)).Enters(Transitions.Rise);
        Button = card.AdButton("Free", Claim, new(92, -72));
    }

    public Widget Screen { get; }
    public Widget Window { get; }
    public Widget Offer { get; }
    public RewardButton Button { get; }

    public Image ShowPrize(Picture prize)
    {
        Window.Twinkle((-58, 58, 0.34f), (62, -54, 0.26f));
        var image = Window.Show("Picture", prize, new(0, -3), 1.9f);
        image.Widget.Drifts(new(0, 7), 0.9f);
        return image;
    }

    /// <summary>The pictures that give a panel its colours.</summary>
    public sealed class Look(Gloss ribbon, Gloss window)
    {
        public SvgPicture Ribbon { get; } = Skin.Ribbon(380, ribbon);
        public SvgPicture Window { get; } = Skin.Showcase(170, 178, window);
    }
}
