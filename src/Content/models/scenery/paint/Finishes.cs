/*
 * Makes floor and wall patterns as Finish values: a ground colour, the size of one repeat and a
 * callback that paints it. Finish.Cover fills the ground, then calls the callback for each repeat
 * on the coat above, with the sheet moved to that repeat's origin. It starts at least one repeat
 * early, so staggered rows still reach the near edge. Column and row can be negative, which is why
 * parity is tested with a bit mask. Variation comes from Grain of column and row instead of a
 * running random number, so it doesn't depend on the order of painting.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>The pattern book. Colours are given as 0xRRGGBB, the ground first.</summary>
internal static class Finishes
{
    public static Finish Checks(uint ground, uint figure, float size = 1) =>
        new(
            Color.Hex(ground),
            new(size),
            (sheet, column, row) =>
            {
                // Only odd squares are painted and the ground shows as the others: column 3, row 2
                // is painted, column 1, row 1 is not.
                if (IsOdd(column + row))
                    sheet.Patch(new(0, 0, size, size), Color.Hex(figure));
            }
        );

    public static Finish Diamonds(uint ground, uint figure, float width = 1.4f, float height = 1.4f) =>
        new(
            Color.Hex(ground),
            new(width, height),
            (sheet, _, _) => sheet.Shape(Color.Hex(figure), Outlines.Oval(width, height, 4))
        );

    /// <summary>
    /// The figure is as long as the repeat, 20, so that stripes run on from one row to the next.
    /// With a width of 1.25 they cover 0 to 1.25, 2.5 to 3.75 and so on.
    /// </summary>
    public static Finish Stripes(uint ground, uint figure, float width = 0.25f) =>
        new(
            Color.Hex(ground),
            new(2 * width, 20),
            (sheet, _, _) => sheet.Patch(new(0, -10, width, 10), Color.Hex(figure))
        );

    /// <summary>
    /// The ground is the half-and-half mix, as where two threads cross. Each repeat of four squares
    /// paints one in the full figure colour and the diagonal one in the plain ground, and leaves
    /// two mixed.
    /// </summary>
    public static Finish Gingham(uint ground, uint figure, float size = 0.7f) =>
        new(
            Color.Hex(ground).Mix(Color.Hex(figure), 0.5f),
            new(2 * size),
            (sheet, _, _) =>
            {
                sheet.Patch(new(0, 0, size, size), Color.Hex(figure));
                sheet.Patch(new(-size, -size, 0, 0), Color.Hex(ground));
            }
        );

    /// <summary>Boards or slabs in staggered rows, no two neighbours of quite the same shade.</summary>
    public static Finish Boards(uint light, uint dark, float length = 2.6f, float width = 0.55f) =>
        new(
            Joint(dark),
            new(length, width),
            (sheet, column, row) =>
                sheet
                    .At((row & 1) * length / 2, 0)
                    .Patch(new Rect(0, 0, length, width).Grown(-0.014f), Shade(light, dark, column, row))
        );

    public static Finish Herringbone(uint light, uint dark)
    {
        const float width = 0.42f;
        const float length = 4 * width;
        // Each repeat holds two planks at right angles, and its area is exactly theirs: length
        // times width times 2. The size must therefore follow both constants.
        return new(
            Joint(dark),
            new Vector2(length, width) * MathF.Sqrt(2),
            (sheet, column, row) =>
            {
                var slanted = sheet.At(0, 0, degrees: 45);
                slanted.Patch(new Rect(0, 0, length, width).Grown(-0.012f), Shade(light, dark, column, row));
                // Swapping the arguments and adding 40 draws a different grain from the first
                // plank's, so the pair don't share a shade.
                slanted.Patch(
                    new Rect(-width, 0, 0, length).Grown(-0.012f),
                    Shade(light, dark, row, column + 40)
                );
            }
        );
    }

    /// <summary>
    /// Columns lie 1.5 radii apart and odd ones move up by half a row, which is how hexagons
    /// interlock. Drawn 1.92 radii across instead of 2, they leave the pale ground showing as
    /// joints.
    /// </summary>
    public static Finish Honeycomb(uint light, uint dark, float radius = 0.62f) =>
        new(
            Color.Hex(light).Lighter(0.6f),
            new(1.5f * radius, MathF.Sqrt(3) * radius),
            (sheet, column, row) =>
                sheet
                    .At(0, (column & 1) * MathF.Sqrt(3) * radius / 2)
                    .Shape(Shade(light, dark, column, row), Outlines.Oval(1.92f * radius, 1.92f * radius, 6))
        );

    /// <summary>Large slabs with a small diamond wherever four of them meet.</summary>
    public static Finish Cabochons(uint light, uint dark, uint inset) =>
        new(
            Color.Hex(light),
            new(1.4f),
            (sheet, column, row) =>
            {
                if (IsOdd(column + row))
                    sheet.Patch(new(0, 0, 1.4f, 1.4f), Color.Hex(dark));
                // The inset lies over the corners of four slabs, some of them painted by later
                // repeats, so it needs a coat above them all. This is the third coat that Cover
                // allows for.
                sheet.Above.Shape(Color.Hex(inset), Outlines.Oval(0.42f, 0.42f, 4));
            }
        );

    public static Finish Terrazzo(uint ground, params uint[] chips) =>
        new(
            Color.Hex(ground),
            new(0.72f),
            (sheet, column, row) =>
            {
                // Two different grains place the chip; across also turns it and up also picks its
                // colour. At least one chip colour is needed, since the remainder by an empty
                // array's length would throw.
                var (across, up) = (Grain(column, row), Grain(row + 9, column));
                sheet
                    .At(new Vector2(across, up) * 0.42f, 0.7f + 0.8f * Grain(column + 5, row), 900 * across)
                    .Shape(
                        Color.Hex(chips[(int)(up * 97) % chips.Length]),
                        new(-0.1f, -0.07f),
                        new(0.12f, -0.05f),
                        new(0.06f, 0.09f),
                        new(-0.07f, 0.07f)
                    );
            }
        );

    public static Finish Chevrons(uint ground, uint figure, float size = 1) =>
        new(
            Color.Hex(ground),
            new(2 * size, 1.2f * size),
            (sheet, _, _) =>
            {
                // The two halves mirror each other about x 0. Each band is 0.6 high in a repeat of
                // 1.2, so figure and ground come out equally wide.
                foreach (var side in (int[])[-1, 1])
                    sheet
                        .At(0, 0, size)
                        .Shape(Color.Hex(figure), new(0, 0), new(side, 0.5f), new(side, 1.1f), new(0, 0.6f));
            }
        );

    /// <summary>
    /// At unit scale the arc's ends lie about 0.5 to each side, so the arcs of neighbouring repeats
    /// meet in one line.
    /// </summary>
    public static Finish Waves(uint ground, uint figure, float size = 0.7f) =>
        new(
            Color.Hex(ground),
            new(size, 0.6f * size),
            (sheet, _, row) =>
                sheet
                    .At((row & 1) * size / 2, 0, size)
                    .Stroke(0.1f, Color.Hex(figure), Sheet.Arc(default, 0.53f, 200, 340, steps: 4))
        );

    public static Finish Dots(uint ground, uint figure)
    {
        const float spacing = 0.55f;
        // Worked out once and shared by all repeats, since neither size nor shape depends on the
        // place.
        var dot = Outlines.Oval(0.2f, 0.24f, 7);
        return new(
            Color.Hex(ground),
            new(spacing, 0.7f * spacing),
            (sheet, _, row) => sheet.At((row & 1) * spacing / 2, 0).Shape(Color.Hex(figure), dot)
        );
    }

    public static Finish Sprigs(uint ground, uint figure) =>
        new(
            Color.Hex(ground),
            new(0.8f, 0.5f),
            (sheet, _, row) =>
            {
                // The first At turns the sheet and the second moves along the turned axis, which
                // spreads the petals round the centre. In the other order all four would turn on
                // one spot.
                for (var petal = 0; petal < 4; petal++)
                    sheet
                        .At((row & 1) * 0.4f, 0, degrees: 90 * petal)
                        .At(0.1f, 0)
                        .Shape(Color.Hex(figure), Outlines.Oval(0.17f, 0.13f, 4));
            }
        );

    /// <summary>
    /// The mask also holds for negative numbers: -3 &amp; 1 is 1, while -3 % 2 is -1.
    /// </summary>
    private static bool IsOdd(int number) => (number & 1) == 1;

    /// <summary>
    /// Darker than the darkest board, so that the gaps left by the shrunken boards read as joints.
    /// </summary>
    private static Color Joint(uint dark) => Color.Hex(dark).Deeper(0.22f);

    /// <summary>
    /// The same column and row give the same shade, so a board keeps its colour however often it is
    /// painted.
    /// </summary>
    private static Color Shade(uint light, uint dark, int column, int row) =>
        Color.Hex(light).Mix(Color.Hex(dark), Grain(column, row));
}
