using static FringeAndFrock.Content.Palette;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>Each stage's shop as seen from its street, on a clear background.</summary>
public static class Shopfronts
{
    public static readonly SvgPicture BlossomStreet = Street(
        Lime,
        Shop(Color.Hex(0xFFD3CB), Coral),
        CherryTree
    );
    public static readonly SvgPicture Seaside = Street(Color.Hex(0xFFE3A1), Shop(Cream, Sky), Palm);
    public static readonly SvgPicture Boulevard = Street(
        Steel,
        Shop(Color.Hex(0xDCCBFF), Violet),
        StreetLamp
    );

    /// <summary>A shop that is still being built.</summary>
    public static readonly SvgPicture Unbuilt = Street(
        Wood,
        Shop(Gloss.Pearl.Bottom, Gloss.Slate.Top) + Barrier,
        Inked(Shape("M-9 34L-3 12H3L9 34Z", Orange), Box(-12, 33, 24, 5, 2, Orange))
            + Line("M-3 24H3", White, 4)
    );

    private static string CherryTree =>
        Tube("M0 35V10", Cocoa, 4)
        + Merged(Disc(-6, 6, 10, Pink), Disc(6, 6, 10, Pink), Disc(0, -6, 12, Pink))
        + Line("M-3 -9h.1M7 3h.1M-8 6h.1", White, 4);

    private static string Palm =>
        Tube("M-2 35Q4 12 0 -10", Wood, 4)
        + Edged(
            Ink,
            2.5f,
            Paired(Shape("M0 -11Q16 -16 18 3Q11 -6 0 -11Q2 -29 17 -23Q9 -19 0 -11Z", Leaf)),
            Disc(0, -9, 3.5f, Cocoa)
        );

    private static string StreetLamp =>
        Tube("M0 34V-8", Navy, 3)
        + Inked(
            Box(-6, 30, 12, 7, 2, Navy),
            Shape("M-5 -6L-9 -22H9L5 -6Z", Gloss.Gold),
            Shape("M-11 -22L0 -30L11 -22Z", Navy)
        );

    private static string Barrier =>
        Paired(Tube("M26 20V37", Steel, 3))
        + Inked(Box(-36, 14, 72, 14, 3, Gloss.Gold))
        + Line("M-27 25L-21 17M-11 25L-5 17M5 25L11 17M21 25L27 17", Ink, 4);

    private static SvgPicture Street(Color ground, string shop, string ornament) =>
        DrawCentred(
            168,
            120,
            At(0, 7, Inked(Box(-80, 34, 160, 14, 7, ground)), Paired(At(62, 0, ornament)), shop)
        );

    private static string Shop(Color wall, Color trim)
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
