using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>Hair on its way through the salon: overgrown, freshly cut and washed.</summary>
internal static class EverydayHair
{
    /// <summary>Steps of this many degrees spread tufts evenly without making rows.</summary>
    public const float GoldenAngle = 137.5f;

    public static void Haystack(Hairdresser hair)
    {
        hair.Cap(new(42, -14, -50, 1.14f, Jag: 12));
        for (var i = 0; i < 17; i++)
        {
            var (around, up) = (i * GoldenAngle, 86 - i * 5.5f);
            if (up > 50 || Hairline.Sideness(around) == 1)
                hair.Tuft(around, up, 0.36f + 0.05f * (i % 3), 0.19f, Towards(i * 97, i * 61) * 0.16f);
        }
        hair.Lock((10, 66), (-8, 14), 0.1f, 1.17f, 1.14f);
        hair.Lock((30, 62), (50, 20), 0.11f, 1.17f, 1.3f);
        hair.Lock((-20, 62), (-52, 24), 0.11f, 1.17f, 1.34f);
    }

    public static void Mop(Hairdresser hair)
    {
        hair.Cap(new(42, -24, -40, 1.14f, Jag: 14, Fall: 0.1f));
        for (var i = 0; i < 7; i++)
        {
            var around = 66 + i * 38;
            hair.Lock((around - 14, 66), (around + i % 3 * 7 - 7, -26 + i % 2 * 18), 0.17f, 1.24f, 1.72f);
        }
        hair.Lock((-24, 72), (4, 10), 0.11f, 1.17f, 1.13f);
        hair.Lock((20, 68), (48, 12), 0.11f, 1.18f, 1.22f);
        foreach (var side in BothSides)
            hair.Tuft(side * 70, 82, 0.32f + side * 0.05f, 0.08f, new(side * 0.22f, -0.05f, 0));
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
            hair.Tuft(around + 12, up + 6, 0.52f, 0.08f, Towards(around * 3, up * 5) * 0.2f);
        }
    }

    public static void Crop(Hairdresser hair)
    {
        hair.Cap(new(44, 8, -44, 1.08f, Jag: 9));
        for (var i = -1; i <= 1; i++)
            hair.Tuft(i * 34, 60, 0.17f, 0.12f, new(0, 0.04f, 0.03f));
    }

    public static void Pageboy(Hairdresser hair)
    {
        hair.Cap(new(30, -20, -34, 1.13f, Jag: 3));
        hair.Tuft(180, 80, 0.22f, 0.06f, new(0.12f, 0, 0));
    }

    public static void Slick(Hairdresser hair)
    {
        hair.Cap(Hairline.Short, shine: 0.5f);
        hair.SideSweep();
        hair.Lock((70, 66), (-88, 24), 0.18f, 1.14f, 1.24f);
        hair.Glint(38, 52, 1.34f, 0.14f);
    }

    public static void Sleek(Hairdresser hair)
    {
        hair.Cap(new(48, -14, -20, 1.13f, Jag: 5, Fall: 0.3f), shine: 0.5f);
        hair.Curtains();
        foreach (var side in BothSides)
            hair.Lock((side * 66, 36), (side * 66, -52), 0.12f, 1.14f, 1.42f);
        hair.Glint(-36, 52, 1.34f, 0.14f);
    }
}
