/*
 * Draws the sign and the emblems once as pictures, and AddTo assembles them with live text at any
 * scale. AroundRim spaces pieces evenly round an ellipse and serves both the scalloped edge and
 * the gold studs. In the pictures y grows downwards, while in the widgets it grows upwards.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>The game's name on a scalloped sign, between a pair of scissors and a frock.</summary>
internal static class Logo
{
    /// <summary>
    /// Shared by scallops and studs, so each stud lies on a scallop.
    /// </summary>
    private const int Scallops = 22;

    /// <summary>
    /// Painted from back to front, with the darker rosette 12 lower as the sign's thickness. Its
    /// scallops reach at most 143 + 29 + 12 = 184 down, inside the half height of 190.
    /// </summary>
    private static readonly SvgPicture Sign = DrawCentred(
        460,
        380,
        At(0, 12, Merged(Rosette(Gloss.Cream.Lip))),
        Merged(Rosette(Gloss.Cream.Top)),
        Inked(Oval(0, 0, 186, 138, Gloss.Cream)),
        string.Concat(AroundRim(200, 151, (x, y) => Edged(Gloss.Gold.Lip, 2, Disc(x, y, 6.5f, Gloss.Gold))))
    );

    private static readonly SvgPicture Emblems = DrawCentred(
        540,
        380,
        At(-192, -122, Turned(-24, Scaled(1.9f, Motifs.Scissors))),
        At(196, 108, Turned(14, Scaled(1.9f, Motifs.Frock(Gloss.Blue))))
    );

    /// <summary>
    /// The scale is applied by hand to each offset, letter size, outline and drop, so the parts
    /// keep their places: at 0.2, "Fringe" is 20.8 high and 10.4 up.
    /// </summary>
    public static Widget AddTo(Widget parent, Vector2 at, float scale = 1)
    {
        var logo = parent.Show("Logo", Sign, at, scale).Widget;
        logo.Write(
                "Fringe",
                "Fringe",
                Lettering(Gloss.Pink.Bottom.Lighter(0.12f), 104),
                new Vector2(4, 52) * scale
            )
            .Widget.Tilted(4);
        logo.Write("Frock", "Frock", Lettering(Gloss.Violet.Top, 96), new Vector2(26, -52) * scale)
            .Widget.Tilted(4);
        logo.Write("And", "&", Lettering(Palette.Gold, 68), new Vector2(-128, -52) * scale).Widget.Tilted(10);
        logo.Show("Emblems", Emblems, scale: scale);
        return logo;

        TextStyle Lettering(Color fill, float size) =>
            new(size * scale, fill)
            {
                Outline = Palette.Ink,
                OutlineWidth = 6 * scale,
                Drop = 6 * scale,
            };
    }

    private static string[] Rosette(Color paint) =>
        [Oval(0, 0, 196, 148, paint), .. AroundRim(192, 143, (x, y) => Disc(x, y, 29, paint))];

    /// <summary>
    /// Piece 0 lies at the right end, (width, 0), and piece 11 of the 22 opposite it at (-width,
    /// 0).
    /// </summary>
    private static IEnumerable<string> AroundRim(
        float width,
        float height,
        Func<float, float, string> piece
    ) =>
        Enumerable
            .Range(0, Scallops)
            .Select(i => MathF.SinCos(i * MathF.Tau / Scallops))
            .Select(turn => piece(turn.Cos * width, turn.Sin * height));
}
