/*
 * Composes the screen shown while the game starts: backdrop and floor, then awning, customers and
 * logo, and a status pill with bobbing dots. Build makes a new screen per call and returns the
 * label in the pill, through which the caller reports progress.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>The shop's sign under its awning, shown while the game starts.</summary>
internal static class BootScreen
{
    /// <summary>
    /// Nine stripes of 60 fill the picture's width of 540. An odd number makes both outer stripes
    /// pink.
    /// </summary>
    private const int AwningStripes = 9;
    private const int BusyDots = 3;

    private static readonly SvgPicture Awning = Draw(
        540,
        124,
        [.. Enumerable.Range(0, AwningStripes).Select(AwningStripe)]
    );
    private static readonly SvgPicture StatusPill = Skin.Pill(190, 46, Gloss.Violet);
    private static readonly SvgPicture Dot = DrawCentred(12, 12, Disc(0, 0, 5, TextStyles.Butter));

    /// <summary>Returns the label that says how far the start has come.</summary>
    public static Label Build()
    {
        var screen = Canvas.OnScreen("Boot screen");
        screen.Backdrop(Gloss.Teal, raysAt: new(0, 150));
        screen.LayFloor(height: 290);
        screen.Show("Awning", Awning, new(0, (Screen.Height - Awning.Size.Y) / 2));
        screen.Twinkle((-205, 270, 0.6f), (196, 300, 0.45f), (222, 20, 0.55f), (-222, -30, 0.4f));
        screen.Show("Regulars", AdModels.Regulars, new(0, -182));
        Logo.AddTo(screen, new(0, 158)).Drifts(new(0, 8), 1.2f);

        var pill = screen.Show("Status", StatusPill, new(0, -354)).Widget;
        // The dots sit at 32, 48 and 64, and their times of 0.26, 0.29 and 0.32 let them drift out
        // of step.
        for (var i = 0; i < BusyDots; i++)
            pill.Show("Dot", Dot, new(32 + 16 * i, -3)).Widget.Drifts(new(0, 8), 0.26f + 0.03f * i);
        return pill.Write("Message", "Hello", TextStyles.On(Gloss.Violet, 22), new(-30, 1), 96);
    }

    private static string AwningStripe(int index)
    {
        // Starts 4 above the picture, which hides the outline's top edge. The round end reaches 80
        // + 30 = 110, and its shadow 122, within the height of 124.
        const string Flap = "M0 -4H60V80A30 30 0 0 1 0 80Z";
        var cloth = index % 2 == 0 ? Gloss.Pink : Gloss.Cream;
        return At(
            60 * index,
            0,
            Faded(0.18f, At(0, 12, Shape(Flap, Palette.Ink))),
            Shape(Flap, cloth),
            Faded(0.35f, Shape("M0 72H60V80A30 30 0 0 1 0 80Z", cloth.Lip)),
            Line(Flap, Palette.Ink)
        );
    }
}
