/*
 * Builds a set of fixed SVG pictures, held in static fields so that the drawing code runs just
 * once for each. The strokes from Sketch return SVG text, which is nested and passed to Icon, and
 * that centres it on a square canvas. Coordinates therefore run from -32 to 32, with y growing
 * downwards. Pieces are painted in the order given, so whatever should look nearer comes later and
 * can hide the rough ends of what lies under it.
 */
using static FringeAndFrock.Content.Palette;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>Square, outlined pictures that say a thing without a word. These are the shop's tools and goods.</summary>
public static partial class Icons
{
    /// <summary>
    /// Side of the square canvas. Being a const, it has its value before any static field here is
    /// initialised, whatever the order of the pictures.
    /// </summary>
    public const float Size = 64;

    public static readonly SvgPicture Scissors = Icon(Motifs.Scissors);

    /// <summary>
    /// The neck reaches down to y = -10 while the body starts at y = -13, so the body, painted
    /// later, hides the join. The bubbles stand outside Inked because they take a thinner outline.
    /// </summary>
    public static readonly SvgPicture Shampoo = Icon(
        Inked(
            Box(-11, -22, 10, 12, 1, White),
            Shape("M-14 -28H6Q10 -28 10 -21H-14Z", Gold),
            Box(-22, -13, 32, 41, 10, Gloss.Blue)
        ),
        Shape("M-6 -4Q3 7 2 11A8 8 0 0 1 -14 11Q-15 7 -6 -4Z", White),
        Edged(Ink, 2.5f, Disc(20, -9, 6.5f, Glass), Disc(18, 19, 9, White), Disc(23, 4, 3.5f, White))
    );

    /// <summary>
    /// The handle comes first so that the barrel covers its flat top at y = 0. The nozzle also runs
    /// 2 units under the barrel, from x = 8 to 10, to leave no gap.
    /// </summary>
    public static readonly SvgPicture Dryer = Icon(
        Inked(
            Shape("M-19 0L-22 24Q-22 28 -17 28H-13Q-9 28 -8 24L-3 0Z", Violet),
            Box(8, -20, 10, 20, 3, Gold),
            Shape("M-13 -25L10 -19V-1L-13 5A15 15 0 0 1 -13 -25Z", Gloss.Pink),
            Disc(-13, -10, 6, White)
        ),
        Tube("M24 -18L28 -20M24 -10H29M24 -2L28 0", Glass, 1.5f),
        Glint("M-4 -18L5 -16")
    );

    /// <summary>
    /// Drawn upright, then turned as a whole, which keeps the coordinates simple: the top of the
    /// stick at (0, -30) lands near (17, -25). The collar is painted last of the solid parts to
    /// cover where stick and bristles meet.
    /// </summary>
    public static readonly SvgPicture Broom = Icon(
        Turned(
            35,
            Tube("M0 -30V2", Wood, 4),
            Inked(
                Shape("M-9 5H9Q15 15 16 27Q0 32 -16 27Q-15 15 -9 5Z", Gloss.Gold),
                Box(-11, -1, 22, 8, 3, Coral)
            ),
            Line("M-7 19L-8 28M0 17V29M7 19L8 28", Ink, 2.2f)
        )
    );

    /// <summary>
    /// The green layer's lower corners start 8 units in, from x = 25 to 17, to follow the corner
    /// radius of the yellow box; change both together. The foam and the bubbles stay outside
    /// Turned, so they do not tilt with the sponge.
    /// </summary>
    public static readonly SvgPicture Sponge = Icon(
        Turned(
            -12,
            Inked(
                Box(-25, -7, 50, 30, 8, Gloss.Gold),
                Shape("M-25 13H25V15Q25 23 17 23H-17Q-25 23 -25 15Z", Leaf)
            ),
            Disc(-15, 4, 3, Gloss.Gold.Lip),
            Disc(-3, 7, 2, Gloss.Gold.Lip),
            Disc(15, 5, 2.5f, Gloss.Gold.Lip)
        ),
        Merged(Disc(-7, -12, 7, White), Disc(4, -15, 9, White), Disc(14, -12, 6, White)),
        Edged(Ink, 2.5f, Disc(-20, -21, 5, Glass), Disc(23, -25, 3.5f, Glass))
    );

    /// <summary>
    /// The button and its stem come first, so the dome covers the foot of the stem.
    /// </summary>
    public static readonly SvgPicture Bell = Icon(
        Inked(
            Box(-3, -20, 6, 10, 1, Steel),
            Box(-9, -24, 18, 7, 3.5f, Coral),
            Shape("M-23 14Q-23 -12 0 -12Q23 -12 23 14Z", Gloss.Gold),
            Box(-28, 14, 56, 10, 5, Violet)
        ),
        Glint("M-15 7Q-14 -3 -5 -5", 3.5f)
    );

    /// <summary>
    /// The keys are strokes 4 long and 4 wide, which round caps stretch into pills 8 long. The
    /// lower row is set 1 unit wider on each side because the body widens from 21 to 26 towards its
    /// foot.
    /// </summary>
    public static readonly SvgPicture Register = Icon(
        Inked(
            Box(5, -16, 8, 10, 1, Steel),
            Box(-20, -21, 13, 16, 1, White),
            Box(-3, -27, 26, 14, 4, Lime),
            Shape("M-21 -8H21L26 13H-26Z", Gloss.Pink),
            Box(-28, 13, 56, 14, 4, Gloss.Violet)
        ),
        Line("M-14 -1H-10M-2 -1H2M10 -1H14M-15 6H-11M-2 6H2M11 6H15", White, 4),
        Line("M-6 20H6", Gold, 4)
    );

    /// <summary>
    /// The cup is painted over the open ends of its handle. The drink's oval spans x = -23 to 17,
    /// exactly the width of the cup's rim, so the two must be resized together.
    /// </summary>
    public static readonly SvgPicture Coffee = Icon(
        Tube("M14 -1Q27 -3 26 6Q25 15 11 15", White, 3.5f),
        Inked(
            Oval(-3, 23, 25, 5.5f, Teal),
            Shape("M-23 -6H17Q17 23 -3 23Q-23 23 -23 -6Z", Gloss.Pearl),
            Oval(-3, -6, 20, 5.5f, Cocoa)
        ),
        Shape("M-3 16Q-13 9 -8 5Q-5 3 -3 7Q-1 3 2 5Q7 9 -3 16Z", Coral),
        Tube("M-10 -17Q-13 -20 -10 -23Q-8 -25 -9 -28M4 -17Q1 -20 4 -23Q6 -25 5 -28", White, 2)
    );

    /// <summary>
    /// The arc under the roll has the same radii, 20 and 9, as the oval on top, which makes the
    /// sides meet both ends cleanly. The loose sheet goes over the roll but under the top oval.
    /// </summary>
    public static readonly SvgPicture Paper = Icon(
        Inked(
            Shape("M-23 -16V16A20 9 0 0 0 17 16V-16Z", Gloss.Pearl),
            Shape("M-1 -7Q19 -7 27 -14V19Q19 27 -1 27Z", White),
            Oval(-3, -16, 20, 9, White),
            Oval(-3, -16, 7, 3, Wood)
        ),
        Line("M13 -2V1M13 7V10M13 16V19", Sky, 2.5f)
    );

    public static readonly SvgPicture Clothes = Icon(
        Inked(Shape("M-10 -23Q0 -13 10 -23L29 -12L22 2L15 -1V24H-15V-1L-22 2L-29 -12Z", Gloss.Teal)),
        Line("M-11 6H11M-11 15H11", White, 4)
    );

    /// <summary>
    /// The sole comes last in the outlined group to cover the lower edges of the upper and the toe
    /// cap.
    /// </summary>
    public static readonly SvgPicture Shoes = Icon(
        Inked(
            Shape("M-27 13L-25 -16Q-16 -8 -7 -20L8 -5Q28 -2 28 13Z", Gloss.Pink),
            Shape("M14 -3Q28 0 28 13H11Q10 3 14 -3Z", White),
            Box(-29, 12, 58, 10, 5, Gloss.Pearl)
        ),
        Line("M-5 -11L-9 -7M1 -5L-3 -1", White),
        Disc(-17, 2, 4, Gold)
    );

    /// <summary>
    /// The band's lower edge repeats the crown's own curve, from (16, 7) through the control point
    /// (0, 15) to (-16, 7). Alter one without the other and the band no longer fits.
    /// </summary>
    public static readonly SvgPicture Hat = Icon(
        Turned(
            -8,
            Inked(
                Oval(0, 10, 29, 12, Gloss.Gold),
                Shape("M-16 7Q-18 -20 0 -20Q18 -20 16 7Q0 15 -16 7Z", Gloss.Gold),
                Shape("M-16 -2Q0 5 16 -2V7Q0 15 -16 7Z", Coral)
            ),
            Glint("M-10 -7Q-9 -13 -3 -14")
        )
    );

    /// <summary>
    /// The flap's lower corners sit on the bag's slanting sides: 12 units down from the top, the
    /// side has moved out from 21 to about 23. The handle goes first so that the bag hides its
    /// ends.
    /// </summary>
    public static readonly SvgPicture Bag = Icon(
        Tube("M-12 -6Q-13 -25 0 -25Q13 -25 12 -6", Gold, 3),
        Inked(
            Shape("M-21 -8H21L26 19Q27 26 19 26H-19Q-27 26 -26 19Z", Gloss.Violet),
            Shape("M-21 -8H21L23 4Q0 16 -23 4Z", Lilac.Lighter(0.3f)),
            Disc(0, 10, 4.5f, Gold)
        )
    );

    public static readonly SvgPicture Trash = Icon(
        Inked(
            Box(-8, -27, 16, 10, 4, Steel),
            Shape("M-19 -12H19L16 23Q15 28 10 28H-10Q-15 28 -16 23Z", Gloss.Teal),
            Box(-24, -20, 48, 10, 5, Gloss.Pearl)
        ),
        Glint("M-9 -2L-8 19M0 -2V19M9 -2L8 19", 3.5f)
    );

    /// <summary>
    /// Needs no Inked, as a Tube brings its own outline. The bar is painted second to cover the
    /// foot of the hook, and its closed path stays hollow because a Line has no fill.
    /// </summary>
    public static readonly SvgPicture Hanger = Icon(
        Tube("M0 -3V-8Q8 -11 7 -17Q6 -23 0 -23Q-6 -23 -7 -17", Steel, 3),
        Tube("M0 -3L25 14Q28 19 22 20H-22Q-28 19 -25 14Z", Gold, 4.5f)
    );

    public static readonly SvgPicture Toilet = Icon(
        Inked(
            Box(-23, -23, 19, 28, 3, Gloss.Pearl),
            Box(-25, -28, 23, 8, 3, Sky),
            Shape("M-23 4H25Q24 17 9 19L13 28H-16L-13 17Q-22 14 -23 4Z", Gloss.Pearl),
            Box(-5, -3, 32, 8, 4, Sky)
        ),
        Line("M-17 -13H-12", Gold, 3.5f)
    );

    /// <summary>
    /// One armrest is drawn, from x = 16 to 26, and Paired mirrors it to the other side. The
    /// mirrored copy stays within Inked and so keeps the outline.
    /// </summary>
    public static readonly SvgPicture Chair = Icon(
        Inked(
            Box(-4, 12, 8, 12, 1, Steel),
            Box(-16, 22, 32, 7, 3.5f, Steel),
            Box(-16, -21, 32, 30, 8, Gloss.Pink),
            Box(-9, -29, 18, 10, 5, Gloss.Pink),
            Box(-19, 4, 38, 12, 5, Gloss.Pink),
            Paired(Box(16, -5, 10, 18, 5, White))
        ),
        Glint("M-6 -13V-2M6 -13V-2")
    );

    /// <summary>
    /// The hair follows the head to cover its top. Paired turns the eye at x = 7 into a second one
    /// at x = -7, while the hair is left lopsided.
    /// </summary>
    public static readonly SvgPicture Staff = Icon(
        Inked(
            Shape("M-21 28Q-21 7 0 7Q21 7 21 28Z", Gloss.Teal),
            Shape("M-9 15H9L11 28H-11Z", White),
            Disc(0, -8, 18, Color.Hex(0xFFD9B8)),
            Shape("M-19 -5Q-22 -28 0 -28Q22 -28 19 -5Q10 -9 5 -17Q-5 -8 -19 -5Z", Cocoa)
        ),
        Paired(Oval(7, -3, 2, 2.6f, Ink)),
        Line("M-3 3Q0 6 3 3", Ink, 2)
    );

    /// <summary>
    /// Door and window are both arched by half ellipses centred on (0, -9), which keeps the frame
    /// between them nearly even. The door's top is at -9 - 19 = -28.
    /// </summary>
    public static readonly SvgPicture Door = Icon(
        Inked(
            Shape("M-20 25V-9A20 19 0 0 1 20 -9V25Z", Gloss.Pink),
            Shape("M-11 -3V-9A11 10 0 0 1 11 -9V-3Z", Glass),
            Box(-26, 23, 52, 6, 3, Cream)
        ),
        Line("M0 -18V-4", Ink, 2.2f),
        Edged(Ink, 2.2f, Disc(11, 9, 3.8f, Gold))
    );

    /// <summary>
    /// Moves the origin to (32, 32), the middle of the canvas, before the pieces are drawn.
    /// </summary>
    private static SvgPicture Icon(params string[] pieces) => DrawCentred(Size, Size, pieces);
}
