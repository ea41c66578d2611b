/*
 * Defines the Seaside theme: six plain room looks, the first for the lobby and five for the rooms,
 * with matching landscape, furniture, painters and shopfront. The house plant is a function like
 * the other themes' but ignores the colour it is given, so a change of a room's trim leaves the
 * tubs alone. Palm is drawn into the shopfront as the theme is built.
 */
using static FringeAndFrock.Content.Finishes;
using static FringeAndFrock.Content.RoomLook;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

public sealed partial class StageTheme
{
    /// <summary>A beach pavilion on a boardwalk: sun-bleached wood with sea colours, shells, and bunting.</summary>
    public static StageTheme Seaside { get; } =
        new(
            name: nameof(Seaside),
            rooms:
            [
                Plain(Boards(0xFFEBC8, 0xF6D5A6), Stripes(0xFFFFFF, 0x6CC4F7, 0.35f), 0x2F9BE0, 0x36B5E8),
                Plain(Boards(0xDDF6F8, 0xB0E4F0), Waves(0x4CCBD6, 0xD6FAF8), 0x2A8FD0, 0xFF9A6B),
                Plain(Chevrons(0xFFF3DA, 0xFFE6BA), Stripes(0xFFF6EA, 0xFF9582, 0.35f), 0xFF7A6B, 0x2FC4C0),
                Plain(
                    Gingham(0xF0FFF8, 0xAEEADC, 0.9f),
                    Boards(0xFFE58F, 0xFFD56A, 4, 0.32f),
                    0x22B5B0,
                    0xFFB840
                ),
                Plain(
                    Herringbone(0xFFE6C4, 0xF6D2A2),
                    Chevrons(0xE6FBEA, 0x86DDB0, 0.4f),
                    0x30B884,
                    0xFF86A0
                ),
                Plain(Honeycomb(0xFFE9DC, 0xFFC9B4), Dots(0x4F8FE0, 0xFFFFFF), 0x3A6CC4, 0x54A8F0),
            ],
            landscape: Beach.Landscape,
            furniture: new(
                Color.Hex(0x3F9BF2),
                Color.Hex(0xFFD23F),
                Palette.White,
                Palette.White,
                Color.Hex(0xF6DCA4)
            ),
            emblem: Stencils.Shell,
            valance: RoomWalls.Pennant,
            // Driftwood tubs, whatever the trim.
            housePlant: _ => Greenery.PottedTuft(Palette.Wood),
            shopfront: Shopfronts.Street(
                Color.Hex(0xFFE3A1),
                Shopfronts.Shop(Palette.Cream, Palette.Sky),
                Palm
            ),
            tile: Gloss.Blue
        );

    /// <summary>
    /// Computed on demand, because Seaside reads it while static members are still being set. The
    /// trunk bends slightly to the right and ends at y -10. The leaf path keeps to x 0 and above,
    /// reaching 18, and Paired supplies the other side, so an edit to one half changes both. The
    /// brown disc comes last and covers y -12.5 to -5.5, which hides the trunk's tip and the point
    /// at y -11 where the leaves meet.
    /// </summary>
    private static string Palm =>
        Tube("M-2 35Q4 12 0 -10", Palette.Wood, 4)
        + Edged(
            Palette.Ink,
            2.5f,
            Paired(Shape("M0 -11Q16 -16 18 3Q11 -6 0 -11Q2 -29 17 -23Q9 -19 0 -11Z", Palette.Leaf)),
            Disc(0, -9, 3.5f, Palette.Cocoa)
        );
}
