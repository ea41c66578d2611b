/*
 * Defines the Boulevard theme: eight gilded room looks, one for the lobby and seven for the rooms,
 * with the landscape, furniture colours, painters and shopfront that go with them. The last look
 * repeats the two closing colours of the first, so the lobby and the seventh room match in those.
 * StreetLamp is drawn into the shopfront while the theme is being built.
 */
using static FringeAndFrock.Content.Finishes;
using static FringeAndFrock.Content.RoomLook;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

public sealed partial class StageTheme
{
    /// <summary>A grand boutique on a city boulevard: marble with jewels and gold, a compass rose, and gilt swags.</summary>
    public static StageTheme Boulevard { get; } =
        new(
            name: nameof(Boulevard),
            rooms:
            [
                Gilded(
                    Diamonds(0xFBF6FF, 0xCFC8EA, 1.75f, 1.75f),
                    Stripes(0x4D4A9E, 0x5E5BB4),
                    0x3B3880,
                    0xD9385E
                ),
                Gilded(
                    Cabochons(0xFFF8EE, 0xF3E6DA, 0x4A4890),
                    Diamonds(0x1E9484, 0x2BAA96, 0.55f, 0.9f),
                    0x16756E,
                    0x22A592
                ),
                Gilded(Herringbone(0xE4AE80, 0xD09464), Sprigs(0xB8386A, 0xF3B470), 0x8A2A58, 0xD2508A),
                Gilded(Checks(0xF6F4FF, 0xB4BFEA, 1.15f), Waves(0x34509E, 0xF0CA78), 0x283C82, 0x4668D0),
                Gilded(
                    Terrazzo(0xFFE4E0, 0xF3B4B4, 0xFFFFFF, 0xF0C880),
                    Stripes(0x7A4CC0, 0x9468D6),
                    0x58349A,
                    0x8C5CD8
                ),
                Gilded(Honeycomb(0xE2F4EA, 0xAEDCC8), Chevrons(0xF7B2B6, 0xFFD2CE, 0.4f), 0xC85278, 0xE06488),
                Gilded(Chevrons(0xFCEBD0, 0xF4DAB2), Dots(0x23788E, 0xF6D488), 0x1A5C78, 0x2896B0),
                Gilded(
                    Cabochons(0xFFF6E4, 0xF8E0B8, 0xD9385E),
                    Diamonds(0xC42E56, 0xD8466A, 0.55f, 0.9f),
                    0x3B3880,
                    0xD9385E
                ),
            ],
            landscape: CitySquare.Landscape,
            furniture: new(
                Color.Hex(0x7D3F98),
                Color.Hex(0xDB4F8E),
                Color.Hex(0xF6F0FA),
                Palette.Gold,
                Color.Hex(0xA8664E)
            ),
            emblem: Stencils.Compass,
            valance: RoomWalls.Swag,
            housePlant: Greenery.Topiary,
            shopfront: Shopfronts.Street(
                Palette.Steel,
                Shopfronts.Shop(Color.Hex(0xDCCBFF), Palette.Violet),
                StreetLamp
            ),
            tile: Gloss.Violet
        );

    /// <summary>
    /// Computed on demand, so it is ready whatever the order in which the static members are set. Y
    /// grows downwards, and later shapes cover earlier ones. The base spans y 30 to 37 and hides
    /// the post's foot at 34; the gold glass starts at -6 and hides its tip at -8. The roof is 22
    /// wide over glass 18 wide at the top, which leaves an overhang of 2 on each side. Moving the
    /// post means keeping both ends covered.
    /// </summary>
    private static string StreetLamp =>
        Tube("M0 34V-8", Palette.Navy, 3)
        + Inked(
            Box(-6, 30, 12, 7, 2, Palette.Navy),
            Shape("M-5 -6L-9 -22H9L5 -6Z", Gloss.Gold),
            Shape("M-11 -22L0 -30L11 -22Z", Palette.Navy)
        );
}
