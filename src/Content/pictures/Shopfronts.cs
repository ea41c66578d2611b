using static FringeAndFrock.Content.Palette;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>
/// A shop as seen from its street, on a clear background, as the stage menu shows it. Each theme draws its own
/// from a shop and an ornament of its choosing.
/// </summary>
public static class Shopfronts
{
    public static readonly Vector2 Size = new(168, 120);

    /// <summary>A shop that is still being built.</summary>
    public static readonly SvgPicture Unbuilt = Street(
        Wood,
        Shop(Gloss.Pearl.Bottom, Gloss.Slate.Top) + Barrier,
        Inked(Shape("M-9 34L-3 12H3L9 34Z", Orange), Box(-12, 33, 24, 5, 2, Orange))
            + Line("M-3 24H3", White, 4)
    );

    private static string Barrier =>
        Paired(Tube("M26 20V37", Steel, 3))
        + Inked(Box(-36, 14, 72, 14, 3, Gloss.Gold))
        + Line("M-27 25L-21 17M-11 25L-5 17M5 25L11 17M21 25L27 17", Ink, 4);

    /// <summary>The shop on a strip of ground, with the ornament on either side of it.</summary>
    internal static SvgPicture Street(Color ground, string shop, string ornament) =>
        DrawCentred(
            Size.X,
            Size.Y,
            At(0, 7, Inked(Box(-80, 34, 160, 14, 7, ground)), Paired(At(62, 0, ornament)), shop)
        );

    /// <summary>A shop front under a striped awning, with a sign of scissors, a window and a door.</summary>
    internal static string Shop(Color wall, Color trim)
    {
        var awning = Enumerable
            .Range(0, 6)
            .Select(i =>
                At(i * 15 - 45, 0, Shape("M0 -18H15V-4A7.5 7 0 0 1 0 -4Z", i % 2 == 0 ? trim : White))
            );
        return Inked(
                Box(-41, -36, 82, 73, 3, wall),
                Box(-45, -41, 90, 9, 4, trim),
                Box(-33, 7, 36, 21, 3, Glass),
                Box(12, 7, 21, 30, 3, trim),
                Disc(0, -44, 17, White)
            )
            + Edged(Ink, 2.5f, [.. awning])
            + Glint("M-25 23L-18 12M-16 23L-13 18")
            + Disc(17, 23, 2, Gold)
            + At(0, -44, Scaled(0.42f, Motifs.Scissors));
    }
}
