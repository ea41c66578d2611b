namespace FringeAndFrock.Content;

/// <summary>"MAX" over the carried stack while a spot turns the carrier away for want of a free hand.</summary>
internal static class FullHands
{
    /// <summary>Clear of the top item of a full stack.</summary>
    private const float Headroom = 0.9f;

    private static readonly TextStyle Lettering = TextStyles.Outlined(54) with { Fill = Palette.Coral };

    public static void Show(Worker carrier, int carries)
    {
        var box = carrier.MyBox.Object;
        var sign = Canvas.Floating(
            "Full hands",
            box,
            Vector3.UnitY * (carries * GoodsModels.StackHeight + Headroom),
            2
        );
        var beat = sign.Place("Beat", default, default).Pulses(0.08f, 0.35f);
        beat.Write("Max", "MAX", Lettering).Widget.Enters(Transitions.Pop);
        carrier.IsTurnedAwayFull.Subscribe(sign.SetActive, box);
    }
}
