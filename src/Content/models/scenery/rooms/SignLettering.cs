/*
 * Draws text as thick strokes from a small table of letter shapes. Write measures the whole text
 * first, so that it is centred on the sheet's origin, and then draws letter by letter, moving
 * right by each width plus Spacing. A new character in the text needs an entry in Letters first.
 */
namespace FringeAndFrock.Content;

/// <summary>A piped alphabet that has only the letters of the shop's name.</summary>
internal static class SignLettering
{
    /// <summary>
    /// The thickness of a stroke, in the same units as the letters. With Spacing at 0.27, two
    /// neighbouring upright strokes are left 0.10 apart.
    /// </summary>
    private const float Pen = 0.17f;
    private const float Spacing = 0.27f;

    /// <summary>Strokes on a baseline at 0, with small letters 0.6 high and capitals 1.</summary>
    private static readonly Dictionary<char, (float Width, Vector2[][] Strokes)> Letters = new()
    {
        [' '] = (0.05f, []),
        ['F'] = (
            0.42f,
            [
                [new(0, 0), new(0, 1)],
                [new(0, 1), new(0.5f, 1)],
                [new(0, 0.52f), new(0.36f, 0.52f)],
            ]
        ),
        ['r'] = (
            0.3f,
            [
                [new(0, 0), new(0, 0.6f)],
                Sheet.Arc(new(0.28f, 0.32f), 0.28f, 180, 80, 4),
            ]
        ),
        ['i'] = (
            0,
            [
                [new(0, 0), new(0, 0.6f)],
                [new(0, 0.88f), new(0, 0.9f)],
            ]
        ),
        ['n'] = (
            0.48f,
            [
                [new(0, 0), new(0, 0.6f)],
                [.. Sheet.Arc(new(0.24f, 0.36f), 0.24f, 180, 0, 6), new(0.48f, 0)],
            ]
        ),
        ['g'] = (
            0.56f,
            [
                Sheet.Arc(new(0.28f, 0.32f), 0.28f),
                [new(0.56f, 0.6f), .. Sheet.Arc(new(0.28f, -0.04f), 0.28f, 0, -140, 5)],
            ]
        ),
        ['e'] = (0.56f, [Sheet.Arc(new(0.3f, 0.3f), 0.3f, 0, 310), [new(0.05f, 0.3f), new(0.58f, 0.3f)]]),
        ['o'] = (0.6f, [Sheet.Arc(new(0.3f, 0.3f), 0.3f)]),
        ['c'] = (0.48f, [Sheet.Arc(new(0.3f, 0.3f), 0.3f, 50, 310, 9)]),
        ['k'] = (
            0.42f,
            [
                [new(0, 0), new(0, 1)],
                [new(0.38f, 0.62f), new(0.04f, 0.3f)],
                [new(0.12f, 0.34f), new(0.42f, 0)],
            ]
        ),
        ['&'] = (
            0.72f,
            [
                [
                    new(0.72f, 0),
                    .. Sheet.Arc(new(0.3f, 0.78f), 0.19f, 215, -50, 8),
                    .. Sheet.Arc(new(0.27f, 0.26f), 0.26f, 130, 315, 6),
                    new(0.7f, 0.44f),
                ],
            ]
        ),
    };

    /// <summary>
    /// A character missing from Letters throws KeyNotFoundException while the text is measured,
    /// before anything is drawn.
    /// </summary>
    public static void Write(Sheet sheet, string text, Color color)
    {
        // The last letter has no gap after it, so one Spacing is taken off. For "Fi" the width is
        // 0.42 + 0 + 0.27 = 0.69, which puts F at -0.345 and i at 0.345.
        var x = -(text.Sum(letter => Letters[letter].Width + Spacing) - Spacing) / 2;
        foreach (var (width, strokes) in text.Select(letter => Letters[letter]))
        {
            var letter = sheet.At(x, 0);
            foreach (var stroke in strokes)
            {
                letter.Stroke(Pen, color, stroke);
                // Ovals round off both ends of the stroke, so a stroke must have at least one
                // point. They also make the dot of the i, whose stroke is just 0.02 long.
                letter.At(stroke[0]).Shape(color, Outlines.Oval(Pen, Pen, 6));
                letter.At(stroke[^1]).Shape(color, Outlines.Oval(Pen, Pen, 6));
            }
            x += width + Spacing;
        }
    }
}
