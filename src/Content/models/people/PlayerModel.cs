/*
 * Builds the owner's meshes, one for each look, and the ring that goes on the ground round them.
 * Each look hands a chain of hair methods to Person.Look, which builds the outfit and face first
 * and then runs the chain on one Hairdresser with the hair joint selected. Red and Owner must stay
 * above Looks, because static fields are initialised in the order they are written.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>The owner of the shop: the only one in red, and the only one with a ring on the floor.</summary>
internal static class PlayerModel
{
    private static readonly Color Red = Color.Hex(0xFF4555);
    private static readonly Person Owner = new(
        new(Face.Peach),
        new(Garment.Jacket, Red, Palette.Navy, Palette.White, Palette.White)
    );

    /// <summary>
    /// Adding delegates chains them, so the last look runs Forelock, Scarf and Cap in that order.
    /// The cast gives the first method a delegate type, without which + would not compile.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> Looks =
    [
        Look(Forelock),
        Look((Hairdo)Forelock + Scarf),
        Look((Hairdo)Forelock + Scarf + Cap),
    ];

    /// <summary>The outer edge of the ring on the floor round the owner's feet.</summary>
    public const float RingRadius = 0.7f;

    /// <summary>How far the ring reaches past the collider with which the owner meets triggers.</summary>
    public const float RingOverhang = RingRadius - Walkers.Girth;

    public static readonly Mesh Ring = new(mesh =>
    {
        using var unlit = mesh.Glowing();
        Circle(0.56f, 0.63f, Color.White);
        Circle(0.63f, RingRadius, Red);

        // 24 steps of 15 degrees close the circle, so those two numbers must change together. The
        // bands share the edge at 0.63, which leaves no gap between white and red.
        void Circle(float inner, float outer, Color color) =>
            mesh.Surface(
                24,
                1,
                color,
                (i, j) => ((Towards(i * 15, 0) * (j == 0 ? inner : outer)) with { Y = 0.06f }, Vector3.UnitY)
            );
    });

    private static Mesh Look(Hairdo hairdo) => Owner.Look(Mood.Keen, hairdo, Color.Hex(0x96502A), Red);

    private static void Forelock(Hairdresser hair)
    {
        hair.Cap(new(42, 4, -44, 1.1f, Jag: 10));
        hair.Lock((44, 46), (-50, 20), 0.14f, 1.16f, 1.32f);
        hair.Lock((20, 44), (62, 10), 0.1f, 1.12f, 1.14f);
        hair.Tress(
            (Hairdresser.Scalp(24, 38), 0.07f),
            (new(0.02f, 0.34f, 0.42f), 0.13f),
            (new(-0.16f, 0.42f, 0.42f), 0.09f),
            (new(-0.26f, 0.58f, 0.36f), 0)
        );
    }

    private static void Scarf(Hairdresser hair)
    {
        // Person.Look has selected the hair joint, and the scarf would move with the hair without
        // this switch. Heights now count from the hips, so 0.45 to 0.62 wraps the neck joint at
        // 0.6.
        using var worn = hair.Mesh.On(Joint.Body);
        hair.Mesh.Tube(
            8,
            Palette.Gold,
            (new(0, 0.45f, 0.02f), 0.23f),
            (new(0, 0.52f, 0.02f), 0.27f),
            (new(0, 0.62f, 0.02f), 0.17f)
        );
        hair.Mesh.Tube(
            4,
            (Palette.Gold, Palette.Gold),
            Vector3.UnitZ,
            0.4f,
            (new(0.08f, 0.5f, 0.24f), 0.05f),
            (new(0.12f, 0.32f, 0.27f), 0.085f),
            (new(0.13f, 0.22f, 0.27f), 0)
        );
    }

    /// <summary>Worn back to front: the player is mostly seen from behind, and there the peak shows.</summary>
    private static void Cap(Hairdresser hair)
    {
        var mesh = hair.Mesh;
        using var firm = mesh.On(Joint.Head);
        using var tipped = mesh.At(default, yaw: -32, pitch: -14);
        mesh.Surface(
            16,
            4,
            (i, _) => i % 2 == 0 ? Red.Lighter(0.08f) : Red.Deeper(0.14f),
            (i, j) =>
            {
                // 16 columns of 22.5 degrees go right round, and rows at 18, 36, 54, 72 and 90
                // degrees close the dome at the crown.
                var (around, up) = (i * 22.5f, 18 + j * 18);
                return (
                    Hairdresser.Scalp(around, up, j is 0 or 4 ? 1.15f : 1.22f) + Vector3.UnitY * 0.03f,
                    Towards(around, up)
                );
            }
        );
        mesh.Puff(Hairdresser.Scalp(0, 90, 1.24f), 0.06f, Palette.White);
        hair.Star(180, 50, 1.32f, 0.17f, Palette.Gold);
        mesh.Surface(
            8,
            1,
            (_, j) => j == 0 ? Palette.Steel : Palette.White,
            (i, j) =>
            {
                var edge = Hairdresser.Scalp(180 + (i - 4) * 15, 23, 1.16f);
                // Half an ellipse: the peak juts by 0 at i = 0 and 8, by 0.87 at 6 and in full at
                // 4. With more than 8 columns the divisor must grow too, or the root of a negative
                // number gives NaN.
                var jut = MathF.Sqrt(1 - MathF.Pow((i - 4) / 4f, 2));
                return (edge + new Vector3(0, 0.14f, -0.3f) * jut * j, Vector3.UnitY);
            }
        );
    }
}
