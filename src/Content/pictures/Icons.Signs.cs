/*
 * Draws signs and emblems, combining shared motifs with shapes of its own. The fields are built
 * once, while Coin and CoinHeap build a picture from the caller's metal and emblem at each call.
 * Parts are listed from back to front.
 */
using static FringeAndFrock.Content.Palette;
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

public static partial class Icons
{
    /// <summary>
    /// The shackle's ends reach down to -3 and the body starts at -5, so the body, drawn second,
    /// hides where they stop.
    /// </summary>
    public static readonly SvgPicture Lock = Icon(
        Tube("M-12 -3V-13A12 12 0 0 1 12 -13V-3", Steel, 5),
        Inked(Box(-22, -5, 44, 33, 8, Gloss.Gold)),
        Disc(0, 8, 5, Ink),
        Line("M0 9V19", Ink, 4.5f),
        Glint("M-16 9V4Q-16 1 -12 1")
    );

    public static readonly SvgPicture Star = Icon(Motifs.Star(Gloss.Gold));

    public static readonly SvgPicture Upgrade = Icon(
        Inked(Shape("M0 -28L26 1H12V23Q12 27 8 27H-8Q-12 27 -12 23V1H-26Z", Gloss.Green)),
        Glint("M-14 -5L0 -20", 3)
    );

    /// <summary>
    /// The cream panel reuses the corners of the green sheet's middle fold, so move both together.
    /// The pin's head is a half circle centred on (6, -15), where the white dot sits.
    /// </summary>
    public static readonly SvgPicture Map = Icon(
        Inked(
            Shape("M-28 -9L-10 -15L10 -9L28 -15V21L10 27L-10 21L-28 27Z", Gloss.Green),
            Shape("M-10 -15L10 -9V27L-10 21Z", Cream)
        ),
        Line("M-21 16L-18 13M-5 11L-2 12", Ink, 2.5f),
        Inked(Shape("M6 11Q-8 -6 -8 -15A14 14 0 0 1 20 -15Q20 -6 6 11Z", Gloss.Pink)),
        Disc(6, -15, 5, White)
    );

    /// <summary>White, for a particle to tint.</summary>
    public static readonly SvgPicture Sparkle = Icon(Motifs.Twinkle(White));

    /// <summary>
    /// Scaling is inside the shift, so the offsets are in the icon's own units and resizing a motif
    /// does not move its centre.
    /// </summary>
    public static readonly SvgPicture App = Icon(
        Inked(Box(-30, -30, 60, 60, 15, Gloss.Teal)),
        At(7, -1, Scaled(0.82f, Turned(8, Motifs.Frock(Gloss.Pink)))),
        At(-12, 7, Scaled(0.58f, Turned(-15, Motifs.Scissors)))
    );

    /// <summary>A coin with its emblem, as the purse and the price tags show it.</summary>
    public static SvgPicture Coin(Gloss metal, string emblem) => Icon(Motifs.Coin(metal, emblem));

    /// <summary>Three stacks of the coin, as a present of money shows it.</summary>
    public static SvgPicture CoinHeap(Gloss metal, string emblem) =>
        Icon(
            At(-1, 8, Motifs.CoinStack(metal, 6)),
            At(-17, 19, Motifs.CoinStack(metal, 4)),
            At(16, 17, Motifs.CoinStack(metal, 3)),
            At(3, 16, Scaled(0.5f, Motifs.Coin(metal, emblem))),
            At(22, -18, Scaled(0.26f, Motifs.Twinkle(White)))
        );
}
