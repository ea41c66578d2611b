/*
 * Defines the Blossom theme as one shared StageTheme, created once and read by whatever dresses a
 * stage in it. Its six room looks give the lobby the first and leave five for the rooms. The
 * remaining choices are painters and models passed as functions, to be run later, while the
 * shopfront picture takes in the CherryTree drawing at once.
 */
using static FringeAndFrock.Content.Finishes;
using static FringeAndFrock.Content.RoomLook;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

public sealed partial class StageTheme
{
    /// <summary>A pastel high-street shop in spring: sugared pastels, flowers, and scalloped awnings.</summary>
    public static StageTheme Blossom { get; } =
        new(
            name: nameof(Blossom),
            rooms:
            [
                Plain(
                    Cabochons(0xFFEEDD, 0xFCDFCB, 0xF9B4A8),
                    Stripes(0xA9E6D2, 0xD3F5E6),
                    0x58C9BE,
                    0xFF8599
                ),
                Plain(Checks(0xE2F7EA, 0xAEE6D6), Stripes(0xFFB9B0, 0xFFD0C6), 0x35BDB8, 0xFF8FA3),
                Plain(Herringbone(0xF8CF9E, 0xECB684), Dots(0xCDB9FA, 0xF1E9FF), 0x9C80E8, 0xB79CF5),
                Plain(Diamonds(0xFFF3F1, 0xFFD0DA), Sprigs(0xB4DEFF, 0xFFFFFF), 0x62B4F2, 0xFFB648),
                Plain(Honeycomb(0xFFF3C9, 0xFFDF98), Gingham(0xFFF4F6, 0xFFB0C8, 0.3f), 0xFF86A8, 0x4FC9C0),
                Plain(
                    Terrazzo(0xEDE4FF, 0xC9B4F7, 0xFFFFFF, 0xFFC2DA),
                    Diamonds(0xFFE49A, 0xFFF2C6, 0.5f, 0.8f),
                    0xFF8A94,
                    0x3CC4BC
                ),
            ],
            landscape: SpringGardens.Landscape,
            furniture: new(Palette.Teal, Palette.Coral, Palette.Cream, Palette.Gold, Palette.Wood),
            emblem: Stencils.Flower,
            valance: RoomWalls.Scallop,
            housePlant: Greenery.PottedBush,
            shopfront: Shopfronts.Street(
                Palette.Lime,
                Shopfronts.Shop(Color.Hex(0xFFD3CB), Palette.Coral),
                CherryTree
            ),
            tile: Gloss.Teal
        );

    /// <summary>
    /// Computed at each read, since a stored value declared below Blossom would still be null when
    /// Blossom is built. The trunk comes first and ends at y 10, inside the crown, whose lower
    /// discs reach down to y 16 and hide its top. The white strokes come last, to lie on the pink.
    /// </summary>
    private static string CherryTree =>
        Tube("M0 35V10", Palette.Cocoa, 4)
        + Merged(Disc(-6, 6, 10, Palette.Pink), Disc(6, 6, 10, Palette.Pink), Disc(0, -6, 12, Palette.Pink))
        + Line("M-3 -9h.1M7 3h.1M-8 6h.1", Palette.White, 4);
}
