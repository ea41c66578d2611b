/*
 * Shapes each hairstyle as a method that fits the Hairdo delegate, to be run by Person.Look with
 * the hair joint and a gloss already in force. A style first lays a cap over the scalp and then
 * adds tresses, locks, curls or ornaments on top. Positions are either angles on the scalp,
 * counted round from the front towards +x and up from level, or plain points about the head.
 * Paired parts are mirrored by multiplying the angle round, or x, by the side.
 */
using static FringeAndFrock.Content.Hairdresser;
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>The styles that customers leave with. Each has an outline of its own.</summary>
internal static class SalonHair
{
    /// <summary>
    /// Handed to Cap by each style here but Cloud, which leaves that argument at its default.
    /// </summary>
    private const float Shine = 0.32f;

    public static void TwinBuns(Hairdresser hair)
    {
        hair.Cap(Hairline.Tied, Shine);
        hair.Curtains();
        foreach (var side in BothSides)
            hair.Bun(side * 84, 46, 0.21f);
    }

    public static void TopKnot(Hairdresser hair)
    {
        hair.Cap(Hairline.Tied, Shine);
        hair.SideSweep();
        hair.Bun(180, 82, 0.26f);
        // Bow draws about the origin and faces +z, so it needs this scope to carry it to its place
        // on the head.
        using (hair.Pinned(0, 70, 1.32f))
            hair.Mesh.Bow(0.26f, hair.Accent);
    }

    public static void Bob(Hairdresser hair)
    {
        hair.Cap(new(44, -30, -42, 1.18f), Shine);
        hair.SideSweep(1.17f);
        // Each side falls from 44 degrees above level to 42 below while it turns from 80 degrees
        // round to 40, so the ends curl in towards the face. It is fullest, at 0.19, just above
        // the tips.
        foreach (var side in BothSides)
            hair.Tress(
                (Scalp(side * 80, 44, 1.02f), 0.08f),
                (Scalp(side * 80, 6, 1.08f), 0.16f),
                (Scalp(side * 76, -24, 1.18f), 0.19f),
                (Scalp(side * 62, -40, 1.24f), 0.12f),
                (Scalp(side * 40, -42, 1.2f), 0)
            );
        hair.Flower(50, 44, 1.38f);
    }

    public static void Ponytail(Hairdresser hair)
    {
        hair.Cap(Hairline.Tied, Shine);
        hair.SideSweep();
        // The band and the start of the tail share this point, so they stay joined if it moves. At
        // -115 degrees it lies on the -x side, a little behind the ear line, and the star goes on
        // the other side.
        var knot = Scalp(-115, 58, 1.12f);
        hair.Band(knot, Towards(-115, 58), 0.14f);
        hair.Tress(
            (knot, 0.08f),
            (new(-0.34f, 0.6f, -0.14f), 0.17f),
            (new(-0.56f, 0.55f, -0.17f), 0.21f),
            (new(-0.68f, 0.28f, -0.17f), 0.18f),
            (new(-0.66f, 0.02f, -0.14f), 0.1f),
            (new(-0.78f, -0.16f, -0.1f), 0)
        );
        hair.Star(44, 44, 1.3f, 0.13f, hair.Accent);
    }

    public static void Pigtails(Hairdresser hair)
    {
        hair.Cap(new(34, -4, -48, 1.11f, Jag: 8), Shine);
        foreach (var side in BothSides)
        {
            hair.Tress(
                (Scalp(side * 92, 36), 0.07f),
                (new(side * 0.57f, 0.35f, -0.02f), 0.15f),
                (new(side * 0.7f, 0.14f, 0), 0.19f),
                (new(side * 0.66f, -0.14f, 0.04f), 0.13f),
                (new(side * 0.76f, -0.36f, 0.08f), 0)
            );
            // The roll changes sign with the side, so that the two bows tilt as mirror images.
            using (hair.Pinned(side * 58, 44, 1.24f, roll: -side * 15))
                hair.Mesh.Bow(0.17f, hair.Accent);
        }
    }

    public static void Waves(Hairdresser hair)
    {
        hair.Cap(new(48, -14, -20, 1.14f, Jag: 6, Fall: 0.3f), Shine);
        hair.Curtains();
        // The radius goes 0.17, 0.13, 0.17 while x swings out, in and out again, which makes the
        // wave. The tips hang 0.55 below the head joint, just under the shoulders.
        foreach (var side in BothSides)
            hair.Tress(
                (new(side * 0.38f, 0.26f, 0.06f), 0.08f),
                (new(side * 0.52f, 0.04f, 0.08f), 0.17f),
                (new(side * 0.47f, -0.17f, 0.12f), 0.13f),
                (new(side * 0.56f, -0.38f, 0.2f), 0.17f),
                (new(side * 0.38f, -0.55f, 0.3f), 0)
            );
        // Opened only after the hair is done, so that the glow falls on the crown alone. Its
        // middle point rises 0.32 and the outer two 0.24, leaning outwards.
        using var gleam = hair.Mesh.Glowing(0.4f);
        for (var point = -1; point <= 1; point++)
        {
            var foot = Scalp(point * 46, 68, 1.1f);
            var rise = new Vector3(point * 0.07f, point == 0 ? 0.32f : 0.24f, 0);
            hair.Mesh.Tube(4, hair.Accent, (foot, 0.08f), (foot + rise * 0.45f, 0.1f), (foot + rise, 0));
        }
    }

    public static void Cloud(Hairdresser hair)
    {
        hair.Cap(new(42, 0, -48, 1.16f));
        hair.Curl(180, 84, 0.3f, 1.16f);
        // Five curls 72 degrees apart go right round. The first and last, at 36 and 324 degrees,
        // flank the face and sit higher, at 52, to leave it clear.
        for (var i = 0; i < 5; i++)
            hair.Curl(36 + i * 72, i is 0 or 4 ? 52 : 36, 0.27f, 1.12f);
        foreach (var side in BothSides)
            hair.Curl(side * 84, 12, 0.22f, 1.12f);
        hair.Star(44, 40, 1.62f, 0.15f, hair.Accent);
    }

    public static void Pompadour(Hairdresser hair)
    {
        hair.Cap(Hairline.Short, Shine);
        hair.Tress(
            (Scalp(52, 36), 0.05f),
            (new(0.17f, 0.36f, 0.27f), 0.16f),
            (new(-0.06f, 0.4f, 0.3f), 0.18f),
            (new(-0.28f, 0.43f, 0.25f), 0.12f),
            (new(-0.44f, 0.58f, 0.2f), 0)
        );
        hair.Tress(
            (Scalp(84, 44), 0.08f),
            (new(0.12f, 0.48f, 0.06f), 0.18f),
            (new(-0.14f, 0.55f, 0.04f), 0.14f),
            (new(-0.3f, 0.72f, 0), 0)
        );
        // Three locks start close together behind the crown, at 160, 180 and 200 degrees, and fan
        // out to 124, 180 and 236 at the nape.
        for (var i = -1; i <= 1; i++)
            hair.Lock((180 + i * 20, 76), (180 + i * 56, -4), 0.17f, 1.13f, 1.26f);
    }

    public static void Crest(Hairdresser hair)
    {
        hair.Cap(new(44, 8, -46, 1.06f), Shine);
        for (var i = 0; i < 5; i++)
        {
            // Runs 50, 77, 104, 131, 158: past 90 the angle goes over the crown and down the back,
            // so one formula sets the whole row. The tips shrink from 1.95 to 1.67 on the way.
            var up = 50 + i * 27;
            hair.Mesh.Tube(
                6,
                (hair.Accent.Deeper(0.25f), hair.Accent.Lighter(0.3f)),
                Vector3.UnitX,
                1,
                (Scalp(0, up - 4, 0.95f), 0.16f),
                (Scalp(0, up, 1.35f), 0.15f),
                (Scalp(0, up + 14, 1.95f - i * 0.07f), 0)
            );
        }
        foreach (var side in BothSides)
            hair.Lock((side * 40, 42), (side * 120, 26), 0.11f, 1.1f, 1.42f);
    }

    public static void Swirl(Hairdresser hair)
    {
        hair.Cap(Hairline.Short, Shine);
        hair.Curtains(parting: -16);
        hair.Mesh.Puff(new(0, 0.42f, 0.04f), new Vector3(0.4f, 0.2f, 0.36f), hair.Color.Lighter(0.1f), 9);
        // Leans towards -x as it climbs and back to +x at the closed tip, which gives the twist.
        hair.Tress(
            (new(0.28f, 0.48f, 0.08f), 0.06f),
            (new(0.06f, 0.58f, 0.08f), 0.2f),
            (new(-0.1f, 0.7f, 0.04f), 0.14f),
            (new(0.06f, 0.9f, 0), 0)
        );
    }

    public static void Ringlets(Hairdresser hair)
    {
        hair.Cap(Hairline.Short, Shine);
        // The front row stands at -63, -21, 21 and 63 degrees, with the outer two lower, so that
        // it arches over the forehead.
        for (var i = 0; i < 4; i++)
            hair.Curl(i * 42 - 63, i is 0 or 3 ? 28 : 46, 0.17f, 1.08f);
        // The rest sit at either side and, for i = 1, behind and almost on the crown.
        for (var i = 0; i < 3; i++)
            hair.Curl(90 + i * 90, i == 1 ? 84 : 52, 0.23f, 1.06f);
    }
}
