/*
 * Shapes the hair for the stages before the final styling. Each method is a recipe run on a
 * Hairdresser: a cap covers the head first, then tufts, locks, curls or strays break up its
 * outline. Places on the head are given as two angles in degrees, around and up. Nothing is
 * random: irregular hair comes from multiples and remainders of the loop counter, so a hairdo
 * comes out the same each time.
 */
using static FringeAndFrock.Content.Hairdresser;
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>Hair on its way through the salon: overgrown, freshly cut and washed.</summary>
internal static class EverydayHair
{
    /// <summary>Steps of this many degrees spread tufts evenly without making rows.</summary>
    private const float GoldenAngle = 137.5f;

    public static void Haystack(Hairdresser hair)
    {
        hair.Cap(new(42, -14, -50, 1.18f, Jag: 12));
        for (var i = 0; i < 16; i++)
        {
            // The height falls from 82 degrees at i 0 to -0.5 at i 15, while the direction goes
            // far beyond 360, to 2062.5, and is not wrapped here.
            var (around, up) = (i * GoldenAngle, 82 - i * 5.5f);
            var droop = Towards(i * 97, i * 61) * 0.24f - Vector3.UnitY * 0.1f;
            // The first six tufts, down to 54.5 degrees, grow in any direction. From i 6, at 49
            // degrees, only those with a Sideness of exactly 1 are kept.
            if (up > 50 || Hairline.Sideness(around) == 1)
                hair.Tuft(around, up, 0.32f + 0.04f * (i % 3), 0.17f, droop);
        }
        hair.Lock((14, 66), (-10, 16), 0.11f, 1.2f, 1.14f);
        hair.Lock((30, 62), (54, 16), 0.11f, 1.2f, 1.4f);
        hair.Lock((-20, 62), (-58, 22), 0.11f, 1.2f, 1.46f);
        hair.Stray(70, 56, 1.3f, roll: -35);
    }

    public static void Mop(Hairdresser hair)
    {
        hair.Cap(new(42, -24, -40, 1.14f, Jag: 14, Fall: 0.1f));
        for (var i = 0; i < 7; i++)
        {
            // Directions run from 66 to 294, leaving the front free for the two locks below. Ends
            // shift by -7, 0 or 7 degrees and alternate between -26 and -8 in height: i 0 goes
            // from (52, 66) to (59, -26).
            var around = 66 + i * 38;
            hair.Lock((around - 14, 66), (around + i % 3 * 7 - 7, -26 + i % 2 * 18), 0.17f, 1.24f, 1.72f);
        }
        hair.Lock((-24, 72), (4, 10), 0.11f, 1.17f, 1.13f);
        hair.Lock((20, 68), (48, 12), 0.11f, 1.18f, 1.22f);
        // The rolls are -20 and 40, so the two strays are deliberately not mirror images.
        foreach (var side in BothSides)
            hair.Stray(side * 70, 76, 1.15f, roll: 10 - side * 30);
    }

    public static void Frizz(Hairdresser hair)
    {
        hair.Cap(new(40, -18, -50, 1.16f, Jag: 10));
        (float Around, float Up, float Radius)[] knots =
        [
            (-30, 56, 0.23f),
            (48, 52, 0.27f),
            (-92, 22, 0.28f),
            (96, 6, 0.22f),
            (-140, 58, 0.29f),
            (140, 30, 0.27f),
        ];
        foreach (var (around, up, radius) in knots)
        {
            hair.Curl(around, up, radius, 1.12f);
            // The lower the knot, the further its stray leans outwards: at (96, 6) the roll is
            // -74, at (-92, 22) it is 58.
            if (Hairline.Sideness(around) == 1)
                hair.Stray(around, up + 8, 1.6f, roll: Math.Sign(around) * (up - 80));
        }
    }

    public static void Crop(Hairdresser hair)
    {
        hair.Cap(new(36, 6, -44, 1.13f, Jag: 10));
        // Here side only tells two tufts apart. Both use direction 90, at heights of 70 and 90
        // degrees, with x leans of 0.12 and -0.02.
        foreach (var side in BothSides)
            hair.Tuft(90, 80 + side * 10, 0.22f, 0.09f, new(0.05f - side * 0.07f, 0, 0));
    }

    public static void Pageboy(Hairdresser hair)
    {
        hair.Cap(new(32, -20, -30, 1.15f, Jag: 3, Fall: 0.06f));
        hair.Tuft(180, 80, 0.22f, 0.06f, new(0.12f, 0, 0));
    }

    public static void Slick(Hairdresser hair)
    {
        hair.Cap(Hairline.Short, shine: 0.5f);
        hair.SideSweep();
        // Runs from one side across the front to the other, from 70 to -88 degrees, sinking as it
        // goes.
        hair.Lock((70, 66), (-88, 24), 0.18f, 1.14f, 1.24f);
        hair.Glint(38, 52, 1.34f, 0.14f);
    }

    public static void Sleek(Hairdresser hair)
    {
        hair.Cap(new(48, -14, -20, 1.13f, Jag: 5, Fall: 0.3f), shine: 0.5f);
        hair.Curtains();
        // Each pair is a point and a thickness. The tress starts on the scalp, so no gap shows at
        // the root, and its final 0 tapers it to a tip. Multiplying x by side mirrors it.
        foreach (var side in BothSides)
            hair.Tress(
                (Scalp(side * 76, 30), 0.08f),
                (new(side * 0.46f, -0.08f, 0.1f), 0.12f),
                (new(side * 0.45f, -0.3f, 0.18f), 0.12f),
                (new(side * 0.33f, -0.44f, 0.28f), 0)
            );
        hair.Glint(-36, 52, 1.34f, 0.14f);
    }
}
