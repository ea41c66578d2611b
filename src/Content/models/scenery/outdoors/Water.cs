/*
 * Paints water as flat coloured shapes stacked in coats, with no meshes of its own. Pool scales
 * one wavy outline three times, and Sea lays bands that share their wavy edges; both finish with
 * strokes from Ripple. The waves come from Placing.Heading at angles that complete whole turns,
 * which is what closes the pool and joins one stretch of sea to the next.
 */
namespace FringeAndFrock.Content;

/// <summary>Ponds, pools and the sea, painted flat.</summary>
internal static class Water
{
    public static readonly Color WetSand = Color.Hex(0xF3D49A);
    public static readonly Color Shallow = Color.Hex(0x7FE3E6);
    public static readonly Color Open = Color.Hex(0x3FC6E8);
    private static readonly Color Deep = Color.Hex(0x2FAAE6);

    /// <summary>A pool with a wavy bank round the sheet's origin, in four coats.</summary>
    public static void Pool(Sheet sheet, float radius, Color bank)
    {
        // Thirty points at 12 degrees make one turn, in which the two wobbles complete three turns
        // and two. Other steps would leave a jump where the outline closes. The radius stays
        // between 0.86 and 1.14.
        Vector2[] outline =
        [
            .. Enumerable
                .Range(0, 30)
                .Select(i =>
                    Placing.Heading(12 * i)
                    * (1 + 0.08f * Placing.Heading(36 * i).Y + 0.06f * Placing.Heading(24 * i).X)
                ),
        ];
        sheet.At(0, 0, radius).Fan(bank, outline);
        sheet.Above.At(0, 0, 0.89f * radius).Fan(Shallow, outline);
        sheet.Coat(2).At(0, 0, 0.68f * radius).Fan(Open.Lighter(0.15f), outline);
        foreach (var (_, at) in Placing.Scatter(4))
            Ripple(sheet.Coat(3).At(at * radius * 0.6f, 0.7f));
    }

    /// <summary>One cell's width of sea, from a shore along the sheet's x axis out towards +y. Its ends meet the next cell's.</summary>
    public static void Sea(Sheet sheet, float reach)
    {
        const int steps = 30;
        var width = Landscape.Cell.Size.X;
        (float From, Color Color)[] bands =
        [
            (0, WetSand),
            (0.45f, Palette.White),
            (0.7f, Shallow),
            (1.9f, Open),
            (4.2f, Deep),
        ];
        // Over 30 steps the angle grows by 1080 degrees, three whole turns, so both ends of an
        // edge have the same y. The outermost edge is straight at reach, which must exceed 4.4 to
        // stay beyond the last wavy one.
        Vector2 Edge(int band, int step) =>
            new(
                width * (step / (float)steps - 0.5f),
                band == bands.Length
                    ? reach
                    : bands[band].From + 0.2f * Placing.Heading(36 * step + 25 * band).Y
            );

        for (var band = 0; band < bands.Length; band++)
        for (var step = 0; step < steps; step++)
            sheet.Shape(
                bands[band].Color,
                Edge(band, step),
                Edge(band, step + 1),
                Edge(band + 1, step + 1),
                Edge(band + 1, step)
            );

        foreach (var (row, y) in Placing.Spread(1, reach, 1.4f).Index())
        foreach (var (column, x) in Placing.Spread(-width / 2, width / 2, 3).Index())
            Ripple(sheet.Above.At(x + 2 * Placing.Grain(column, row) - 1, y, degrees: 180));
    }

    private static void Ripple(Sheet sheet)
    {
        // The arcs' inner ends overlap slightly at x 0, so the two read as one line.
        foreach (var x in (float[])[-0.22f, 0.22f])
            sheet.Stroke(0.07f, Shallow.Lighter(0.75f), Sheet.Arc(new(x, 0.2f), 0.28f, 215, 325, steps: 3));
    }
}
