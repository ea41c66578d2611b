/*
 * Composes SVG fragments that can be placed, scaled and recoloured inside larger pictures. The
 * members return text and not finished pictures, so a caller must still pass the result through
 * Draw or DrawCentred, which adds the gradients that a Gloss refers to and the rounded stroke ends
 * and corners. Most shading is done by stacking: a darker or inked copy first, then the face a
 * little higher.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>Small drawings that several pictures share, each about 60 across and centred on the origin.</summary>
public static class Motifs
{
    private static readonly Color Blade = Color.Hex(0xEEF3FF);

    /// <summary>
    /// Draws one blade with its ring, leaning across x = 0, so that the mirrored half crosses it.
    /// The pivot is added after both halves to lie on top. The ring is made of two half circles,
    /// since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Scissors =>
        Paired(
            Inked(Shape("M-8 10L17 -28Q21 -10 -1 11Z", Blade)),
            Tube("M-21 18A8.5 8.5 0 1 0 -4 18A8.5 8.5 0 1 0 -21 18", Palette.Coral, 4.5f)
        ) + Edged(Palette.Ink, 2, Disc(0, 2, 3, Palette.Gold));

    /// <summary>
    /// The belt reaches x = 10 on either side, 2 units beyond the waist at 8, so it covers the
    /// cloth's edge.
    /// </summary>
    public static string Frock(Gloss cloth) =>
        Inked(
            Shape(
                "M-12 -27H-7Q0 -18 7 -27H12L13 -15L8 -5Q21 8 25 22Q0 33 -25 22Q-21 8 -8 -5L-13 -15Z",
                cloth
            ),
            Box(-10, -7, 20, 6, 2, Palette.Gold)
        ) + Glint("M-7 5Q-12 12 -14 20M7 5Q12 12 14 20M0 6V22", 2);

    /// <summary>
    /// The control points lie only 4 units from each axis, which pulls the sides inwards and leaves
    /// four thin points. It has no outline of its own.
    /// </summary>
    public static string Twinkle(object paint) =>
        Shape("M0 -30Q4 -4 30 0Q4 4 0 30Q-4 4 -30 0Q-4 -4 0 -30Z", paint);

    /// <summary>
    /// The strokes swell the star beyond its path: the tips at 24 reach 30 with half of the 12-wide
    /// ink. The gloss stroke covers 3.25 of those 6 units and leaves an outline of 2.75.
    /// </summary>
    public static string Star(Gloss gloss)
    {
        var points = StarPath(24, 14);
        // This ink copy sits 1.5 lower than the next and shows beneath it as a thicker foot.
        return At(0, 3, Edged(Palette.Ink, 12, Shape(points, Palette.Ink)))
            + At(
                0,
                1.5f,
                Edged(Palette.Ink, 12, Shape(points, Palette.Ink)),
                Edged(gloss, 6.5f, Shape(points, gloss)),
                Glint("M-20 -6.5L-8 -10.5L-1 -21", 2.2f)
            );
    }

    /// <summary>
    /// Two equal discs 3.5 apart give the coin its edge. The emblem is path data centred on the
    /// origin, and its 3-wide stroke in its own colour makes it 1.5 fatter all round.
    /// </summary>
    public static string Coin(Gloss metal, string emblem) =>
        Merged(Disc(0, 2, 26, metal.Lip), Disc(0, -1.5f, 26, metal))
        + At(
            0,
            -1.5f,
            Disc(0, 0, 18.5f, metal.Bottom.Mix(metal.Lip, 0.4f)),
            Edged(metal.Top.Lighter(0.4f), 3, Shape(emblem, metal.Top.Lighter(0.4f))),
            Glint("M-20 -10A22.5 22.5 0 0 1 -6 -21.5", 3)
        );

    /// <summary>A pile of coins lying flat, growing upwards from the origin.</summary>
    public static string CoinStack(Gloss metal, int coins) =>
        string.Concat(
            Enumerable
                .Range(0, coins)
                .Select(i =>
                    At(
                        i % 2 * 1.2f,
                        i * -5.5f,
                        Edged(
                            Palette.Ink,
                            2,
                            Shape("M-12 -5V0A12 5.5 0 0 0 12 0V-5Z", metal.Bottom),
                            Oval(0, -5, 12, 5.5f, metal.Top)
                        ),
                        Oval(0, -5, 6.5f, 2.4f, metal.Bottom)
                    )
                )
        );
}
