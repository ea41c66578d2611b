/*
 * Draws menu icons as vector pictures, each built once when the class is initialised. Shapes are
 * written around the origin with y downwards, and later ones paint over earlier ones, so the order
 * of arguments is the stacking order. Whatever sits inside Turned tilts together, and what should
 * stay upright is left outside it. No picture here is made from another's field, so their order is
 * free.
 */
using static FringeAndFrock.Content.Palette;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

public static partial class Icons
{
    public static readonly SvgPicture LevelStar = Icon(Motifs.Star(Gloss.Violet));

    public static readonly SvgPicture Video = Icon(
        Inked(Box(-26, -19, 52, 38, 10, White)),
        Edged(Gloss.Pink.Bottom, 3, Shape("M-6 -9L10 0L-6 9Z", Gloss.Pink.Bottom))
    );

    /// <summary>
    /// The arcs in the side edges sweep against the direction of the outline, which makes them bite
    /// inwards as half circles of radius 5; the other sweep flag would turn the notches into bumps.
    /// </summary>
    public static readonly SvgPicture Ticket = Icon(
        Turned(
            -14,
            Inked(
                Shape(
                    "M-24 -16H24Q27 -16 27 -13V-5A5 5 0 0 0 27 5V13Q27 16 24 16H-24Q-27 16 -27 13V5A5 5 0 0 0 -27 -5V-13Q-27 -16 -24 -16Z",
                    Gloss.Pink
                )
            ),
            Line("M-13 -11V-8M-13 -1.5V1.5M-13 8V11", White, 2),
            At(5, 0.5f, Edged(Gloss.Gold.Top, 2.5f, Shape(StarPath(9, 4.6f), Gloss.Gold.Top)))
        )
    );

    /// <summary>
    /// The wheels come first so that the deck lies over them. The bolt is outside both the shift
    /// and the tilt, and paints over the board.
    /// </summary>
    public static readonly SvgPicture Skateboard = Icon(
        At(
            0,
            8,
            Turned(
                -16,
                Paired(Inked(Disc(14, 11, 6, Gloss.Gold)), Disc(14, 11, 1.8f, Ink)),
                Tube("M-26 -3Q-23 2 -17 2H17Q23 2 26 -3", Coral, 5),
                Line("M-7 2H7", White, 2.5f)
            )
        ),
        Edged(Ink, 2.5f, Shape("M1 -29L-14 -11H-5L-9 2L9 -17H0L7 -29Z", Gloss.Gold))
    );

    public static readonly SvgPicture Sound = Icon(
        Inked(Shape("M-26 -9H-15L2 -23V23L-15 9H-26Z", Gloss.Gold)),
        Tube("M12 -8Q17 0 12 8M20 -17Q31 0 20 17", Sky, 2.5f)
    );

    /// <summary>
    /// The glass ends at 14 and the case at 25, which leaves room below the screen for the button
    /// at 19.
    /// </summary>
    public static readonly SvgPicture Vibration = Icon(
        Turned(
            8,
            Inked(Box(-13, -25, 26, 50, 6, Gloss.Violet)),
            Box(-8, -19, 16, 33, 2, Glass),
            Disc(0, 19, 2, White)
        ),
        Paired(Tube("M22 -13L27 -7L22 0L27 7L22 13", Gold, 2))
    );

    public static readonly SvgPicture NoNetwork = Icon(
        At(-1, -2, Tube("M-24 -10Q0 -31 24 -10M-14 2Q0 -10 14 2", White, 5), Inked(Disc(0, 15, 6, White))),
        At(18, 17, Inked(Disc(0, 0, 11, Gloss.Pink)), Paired(Line("M-4 -4L4 4", White)))
    );

    /// <summary>The way to the next thing to buy.</summary>
    public static readonly SvgPicture Target = Icon(
        Inked(Disc(0, 0, 23, White)),
        Edged(Coral, 5, Disc(0, 0, 13.5f, NoPaint)),
        Disc(0, 0, 6, Coral),
        Around(4, Tube("M0 -20V-27", Gold, 3))
    );

    /// <summary>Its fingertip is at <see cref="Fingertip"/>.</summary>
    public static readonly SvgPicture Hand = Icon(
        Inked(
            Shape(
                "M-15 4V-23A5.5 5.5 0 0 1 -4 -23V-8Q1 -12 5 -6Q11 -9 14 -3Q22 -5 22 3V9Q22 16 16 22H-8L-24 5Q-27 -2 -20 -1Z",
                Gloss.Pearl
            ),
            Box(-11, 21, 30, 8, 3, Teal)
        ),
        Line("M-4 -8V0M5 -6V1M14 -3V2", Ink, 2.2f)
    );

    /// <summary>From the middle of <see cref="Hand"/>, with y up.</summary>
    public static readonly Vector2 Fingertip = new(-9.5f, 26);
}
