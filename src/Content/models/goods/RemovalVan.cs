/*
 * Builds the van from overlapping rounded boxes, then adds the cab, the luggage on the roof and
 * the details of the two sides. Flank describes only the side at -z, and Build runs it a second
 * time mirrored in z. HalfWidth ties the wheels and painted signs to the wall of the cargo box.
 * The whole van is glossy through a scope held in Build, while the lamps open their own glow scope
 * as the last step of their methods, so that nothing else lights up.
 */
namespace FringeAndFrock.Content;

/// <summary>The van that moves the shop to its next address. It points along +x.</summary>
internal static class RemovalVan
{
    private const float HalfWidth = 0.78f;

    public static void Build(MeshBuilder mesh)
    {
        using var paint = mesh.Glossy(0.5f);
        mesh.Box(new(0, 0.36f, 0), new(3.4f, 0.18f, 1.5f), 0.08f, Palette.Steel);
        mesh.Box(new(-0.55f, 1.14f, 0), new(2.15f, 1.5f, 2 * HalfWidth), 0.18f, Palette.Cream);
        // Wider than the cargo box by 0.02 on each side, so the stripe stands proud of the wall.
        mesh.Box(new(-0.55f, 0.6f, 0), new(2.19f, 0.44f, 2 * HalfWidth + 0.04f), 0.12f, Palette.Coral);
        Cab(mesh);
        Luggage(mesh);
        // Mirroring in z keeps x as it is. A half turn would put the headlamp and window pillar at
        // the tail on the far side.
        foreach (var side in (float[])[-1, 1])
            using (mesh.Stretched(new(1, 1, side)))
                Flank(mesh);
    }

    private static void Cab(MeshBuilder mesh)
    {
        mesh.Box(new(1.05f, 0.7f, 0), new(1.2f, 0.62f, 1.5f), 0.24f, Palette.Coral);
        mesh.Box(new(0.9f, 1.18f, 0), new(0.9f, 0.7f, 1.36f), 0.16f, Color.Hex(0x8FD6F7));
        mesh.Box(new(0.8f, 1.52f, 0), new(0.74f, 0.16f, 1.4f), 0.08f, Palette.Cream);
        using var lit = mesh.Glowing(0.5f);
        mesh.Ball(new(0.84f, 1.62f, 0), 0.13f, Palette.Gold);
    }

    private static void Luggage(MeshBuilder mesh)
    {
        // The box roof is at 1.89 and this rack spans 1.86 to 1.94, so it sinks in a little. The
        // luggage below starts at 1.94, its upper face.
        mesh.Box(new(-0.55f, 1.9f, 0), new(1.8f, 0.08f, 1.24f), 0.04f, Palette.Teal);
        Packing.Carton(mesh, new(-1, 1.94f, 0.1f), new(0.66f, 0.44f, 0.7f), yaw: -8);
        using (mesh.At(new(-0.15f, 1.94f, -0.22f), yaw: 12))
        {
            mesh.Box(new(0, 0.13f, 0), new(0.7f, 0.26f, 0.5f), 0.07f, Palette.Violet);
            // The straps are 0.01 higher and deeper than the case, enough to show on its top and
            // sides.
            mesh.LeftAndRight(() =>
                mesh.Block(new(0.18f, 0.135f, 0), new(0.07f, 0.27f, 0.51f), Palette.Gold)
            );
        }
        Trinkets.Posy(mesh, new(-0.1f, 1.94f, 0.34f), Palette.White, Palette.Pink);
    }

    private static void Flank(MeshBuilder mesh)
    {
        mesh.LeftAndRight(() =>
        {
            // With a hub at 0.33 and a tyre 0.66 across, the wheel just touches y 0. The hubcap
            // moves out by 0.12, half the tyre's depth, to sit on its outer face.
            var hub = new Vector3(0.98f, 0.33f, 0.04f - HalfWidth);
            mesh.Slab(hub, 0.24f, 0.06f, Palette.Ink.Lighter(0.1f), Ornaments.Circle(0.66f, 14));
            mesh.Padding(hub - new Vector3(0, 0, 0.12f), 0.03f, Palette.White, Ornaments.Circle(0.36f));
        });
        // The sign spans y 0.9 to 1.66, above the stripe, which ends at 0.82 and would cover it
        // because it stands further out.
        mesh.Decal(
            new(-0.55f, 1.28f, -HalfWidth - 0.008f),
            Palette.Teal,
            Outlines.RoundedRectangle(1.6f, 0.76f, 0.3f)
        );
        mesh.Cutout(new(-0.92f, 1.28f, -HalfWidth - 0.016f), Palette.White, Ornaments.Shirt(0.58f));
        // The arrow is drawn with its tip at the origin and its tail upwards. The roll lays it
        // along x, from a tail at -0.5 to a tip at 0.1, pointing the way the van drives.
        using (mesh.At(new(0.1f, 1.28f, -HalfWidth - 0.016f), roll: 90))
            mesh.Cutout(
                default,
                Palette.Gold,
                Ornaments.Symmetric(
                    new(0, 0),
                    new(0.27f, 0.32f),
                    new(0.11f, 0.32f),
                    new(0.11f, 0.6f),
                    new(0, 0.6f)
                )
            );
        mesh.Dowel(new(1.2f, 0.95f, -0.68f), new(1.1f, 1.5f, -0.66f), 0.05f, Palette.Cream);
        using var lit = mesh.Glowing(0.8f);
        mesh.Ball(new(1.58f, 0.8f, -0.5f), 0.14f, FurnitureColors.Lamplight);
    }
}
