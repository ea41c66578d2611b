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

    public static readonly IReadOnlyList<Mesh> Looks =
    [
        Look(SalonHair.Pompadour),
        Look((Hairdo)SalonHair.Pompadour + Scarf),
        Look((Hairdo)SalonHair.Pompadour + Scarf + Headband),
    ];

    public static readonly Mesh Ring = new(mesh =>
    {
        using var unlit = mesh.Glowing();
        Circle(0.56f, 0.63f, Color.White);
        Circle(0.63f, 0.7f, Red);

        void Circle(float inner, float outer, Color color) =>
            mesh.Surface(
                24,
                1,
                color,
                (i, j) => ((Towards(i * 15, 0) * (j == 0 ? inner : outer)) with { Y = 0.06f }, Vector3.UnitY)
            );
    });

    private static Mesh Look(Hairdo hairdo) => Owner.Look(Mood.Keen, hairdo, Color.Hex(0x84482A), Red);

    private static void Scarf(Hairdresser hair)
    {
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

    private static void Headband(Hairdresser hair)
    {
        var mesh = hair.Mesh;
        using (mesh.On(Joint.Head))
        using (mesh.At(default, pitch: -18))
            mesh.Surface(
                16,
                1,
                Red,
                (i, j) => (Hairdresser.Scalp(i * 22.5f, 8 + j * 15, 1.16f), Towards(i * 22.5f, 15 + j * 20))
            );

        var knot = Hairdresser.Scalp(150, 4, 1.14f);
        foreach (var side in BothSides)
            mesh.Tube(
                4,
                (Red, Red.Lighter(0.2f)),
                Vector3.UnitY,
                0.5f,
                (knot, 0.04f),
                (knot + new Vector3(0.16f + side * 0.1f, 0.06f + side * 0.06f, -0.16f), 0.11f),
                (knot + new Vector3(0.3f + side * 0.18f, 0.06f + side * 0.14f, -0.3f), 0)
            );
    }
}
