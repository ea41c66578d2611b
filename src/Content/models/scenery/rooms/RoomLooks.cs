/*
 * Holds the decoration of the rooms as one fixed array for each theme, and Of picks the array.
 * Look turns the hex paint and fabric into colours and keeps RoomLook's white trim, while Gilded
 * builds on Look and swaps the trim for gilt. The trim matters beyond its own colour, because
 * RoomWalls compares it with white to choose the colour on top of the walls.
 */
using static FringeAndFrock.Content.Finishes;

namespace FringeAndFrock.Content;

/// <summary>Each theme's rooms, the lobby first: sugared pastels, sun-bleached wood with sea colours, and marble with jewels and gold.</summary>
internal static class RoomLooks
{
    /// <summary>
    /// Must stay above Boulevard: static fields are initialised in the order they are written, and
    /// Gilded reads this while that array is being filled. Placed below it, those rooms would get
    /// Color's default value as their trim.
    /// </summary>
    private static readonly Color Gilt = Color.Hex(0xFFD36B);

    /// <summary>
    /// In each entry the floor comes before the wallpaper and the paint before the fabric. Each
    /// pair shares a type, so swapped arguments would still compile.
    /// </summary>
    private static readonly RoomLook[] Blossom =
    [
        Look(Cabochons(0xFFEEDD, 0xFCDFCB, 0xF9B4A8), Stripes(0xA9E6D2, 0xD3F5E6), 0x58C9BE, 0xFF8599),
        Look(Checks(0xE2F7EA, 0xAEE6D6), Stripes(0xFFB9B0, 0xFFD0C6), 0x35BDB8, 0xFF8FA3),
        Look(Herringbone(0xF8CF9E, 0xECB684), Dots(0xCDB9FA, 0xF1E9FF), 0x9C80E8, 0xB79CF5),
        Look(Diamonds(0xFFF3F1, 0xFFD0DA), Sprigs(0xB4DEFF, 0xFFFFFF), 0x62B4F2, 0xFFB648),
        Look(Honeycomb(0xFFF3C9, 0xFFDF98), Gingham(0xFFF4F6, 0xFFB0C8, 0.3f), 0xFF86A8, 0x4FC9C0),
        Look(
            Terrazzo(0xEDE4FF, 0xC9B4F7, 0xFFFFFF, 0xFFC2DA),
            Diamonds(0xFFE49A, 0xFFF2C6, 0.5f, 0.8f),
            0xFF8A94,
            0x3CC4BC
        ),
    ];

    private static readonly RoomLook[] Seaside =
    [
        Look(Boards(0xFFEBC8, 0xF6D5A6), Stripes(0xFFFFFF, 0x6CC4F7, 0.35f), 0x2F9BE0, 0x36B5E8),
        Look(Boards(0xDDF6F8, 0xB0E4F0), Waves(0x4CCBD6, 0xD6FAF8), 0x2A8FD0, 0xFF9A6B),
        Look(Chevrons(0xFFF3DA, 0xFFE6BA), Stripes(0xFFF6EA, 0xFF9582, 0.35f), 0xFF7A6B, 0x2FC4C0),
        Look(Gingham(0xF0FFF8, 0xAEEADC, 0.9f), Boards(0xFFE58F, 0xFFD56A, 4, 0.32f), 0x22B5B0, 0xFFB840),
        Look(Herringbone(0xFFE6C4, 0xF6D2A2), Chevrons(0xE6FBEA, 0x86DDB0, 0.4f), 0x30B884, 0xFF86A0),
        Look(Honeycomb(0xFFE9DC, 0xFFC9B4), Dots(0x4F8FE0, 0xFFFFFF), 0x3A6CC4, 0x54A8F0),
    ];

    /// <summary>
    /// This array has eight looks and the other two have six, so an index must be checked against
    /// the length of the array in use.
    /// </summary>
    private static readonly RoomLook[] Boulevard =
    [
        Gilded(Diamonds(0xFBF6FF, 0xCFC8EA, 1.75f, 1.75f), Stripes(0x4D4A9E, 0x5E5BB4), 0x3B3880, 0xD9385E),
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
    ];

    /// <summary>
    /// Returns the shared array itself, so a caller that wrote to an element would change it for
    /// later callers. A theme other than the two named gets Boulevard.
    /// </summary>
    public static RoomLook[] Of(StageTheme theme) =>
        theme switch
        {
            StageTheme.Blossom => Blossom,
            StageTheme.Seaside => Seaside,
            _ => Boulevard,
        };

    private static RoomLook Look(Finish floor, Finish wallpaper, uint paint, uint fabric) =>
        new(floor, wallpaper, Color.Hex(paint), Color.Hex(fabric));

    private static RoomLook Gilded(Finish floor, Finish wallpaper, uint paint, uint fabric) =>
        Look(floor, wallpaper, paint, fabric) with
        {
            Trim = Gilt,
        };
}
