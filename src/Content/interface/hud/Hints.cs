namespace FringeAndFrock.Content;

/// <summary>The gestures that the tutorial shows.</summary>
internal static class Hints
{
    private const float SweepSeconds = 1.1f;

    private static readonly SvgPicture Plate = Skin.Pill(236, 52, Gloss.Violet);

    /// <summary>A hand that leads a stick round its ring.</summary>
    public static SceneObject DragToMove(Widget screen)
    {
        var hint = screen
            .AboveBanner()
            .Place("Drag to move", new(0, 175), Vector2.Zero, Anchors.Bottom, active: false);
        hint.Enters(Transitions.Swell);
        hint.Show("Ring", JoystickView.Ring);
        hint.Show("Plate", Plate, new(0, -122))
            .Widget.Write("Text", "Drag to move", TextStyles.Heading, new(0, 2));

        var sweep = hint.Group("Sweep", new(-50, 0)).Drifts(new(100, 0), SweepSeconds);
        var stick = sweep.Show("Stick", JoystickView.Stick).Widget.Drifts(new(0, 34), SweepSeconds / 2);
        ShowHand(stick, 1.4f, tilt: 18);
        return hint;
    }

    public static Widget PointingHand(Widget screen)
    {
        var hand = screen.Place("Hand", default, default, active: false);
        // From the side, so that it hides neither a button's lettering nor itself under the banner.
        ShowHand(hand.Group("Tap", new(16, -8)).Drifts(new(8, -6), 0.35f), 1.15f, tilt: 58);
        return hand;
    }

    private static void ShowHand(Widget parent, float scale, float tilt) =>
        parent.Group("Fingertip").Tilted(tilt).Show("Picture", Icons.Hand, -Icons.Fingertip * scale, scale);
}
