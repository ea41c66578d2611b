namespace FringeAndFrock.Content;

/// <summary>What a customer leaves behind, loud enough to be seen from across the room.</summary>
internal static class SalonMess
{
    private static readonly Color Hair = Color.Hex(0x7E4529);
    private static readonly Color Sludge = Color.Hex(0x9A8A3C);
    private static readonly Color Suds = Color.Hex(0xE6DDAE);

    /// <summary>Around the foot of a cutting chair on the origin.</summary>
    public static void Clippings(MeshBuilder mesh)
    {
        Heap(mesh, new(-0.3f, 0.035f, -0.78f), 1);
        Heap(mesh, new(0.42f, 0.035f, -0.66f), 0.72f);
        Heap(mesh, new(0.05f, Seat.Height + 0.01f, -0.1f), 0.55f);
        for (var curl = 0; curl < 9; curl++)
        {
            using var swept = mesh.At(default, yaw: curl * 23 - 92);
            using var dropped = mesh.At(new(0, 0.05f, -0.85f - curl % 3 * 0.15f), yaw: curl * 137);
            mesh.Ring(default, 0.1f, 0.028f, curl % 2 == 0 ? Hair : Hair.Mix(Palette.Orange, 0.5f), to: 200);
        }
    }

    /// <summary>In and around the basin of a wash chair on the origin.</summary>
    public static void Grime(MeshBuilder mesh)
    {
        using (mesh.At(WashChair.WaterLevel, Quaternion.Identity, WashChair.BowlStretch))
        {
            mesh.Inlay(new(0, 0.095f, 0), Sludge, Ornaments.Splash(1.08f));
            mesh.Inlay(new(0.04f, 0.105f, 0), Sludge.Deeper(0.4f), Ornaments.Splash(0.6f));
            Froth(mesh, new(-0.32f, 0.13f, 0.1f));
            Froth(mesh, new(0.3f, 0.13f, -0.2f));
        }
        mesh.Inlay(new(0.06f, Seat.Height + 0.01f, -0.08f), Sludge, Ornaments.Splash(0.52f));
        mesh.Inlay(new(0.2f, 0.035f, -0.66f), Sludge, Ornaments.Splash(0.95f));
        mesh.Inlay(new(-0.48f, 0.035f, -0.7f), Sludge, Ornaments.Splash(0.36f));
        Froth(mesh, new(0.36f, 0.08f, -0.74f));
    }

    private static void Heap(MeshBuilder mesh, Vector3 at, float size)
    {
        using var placed = mesh.At(at, scale: size);
        for (var tuft = 0; tuft < 3; tuft++)
            using (mesh.At(new(0, tuft * 0.05f, 0), yaw: tuft * 25, pitch: 90, scale: 1 - tuft * 0.27f))
                mesh.Padding(
                    default,
                    0.09f,
                    Hair.Mix(Palette.Orange, tuft * 0.16f),
                    Outlines.Star(0.42f, 0.24f, 7)
                );
    }

    private static void Froth(MeshBuilder mesh, Vector3 at)
    {
        mesh.Ball(at, 0.12f, Suds);
        mesh.Ball(at + new Vector3(0.15f, -0.01f, 0.06f), 0.08f, Suds);
        mesh.Ball(at + new Vector3(0.04f, -0.01f, -0.15f), 0.065f, Suds);
    }
}
