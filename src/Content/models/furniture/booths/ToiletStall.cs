/*
 * Builds a toilet stall as three themed meshes, the fixed cubicle and two doors, and publishes the
 * points at which other things attach to it. The front is at negative z, where the hinge sits, and
 * the back wall at positive z. Cubicle draws floor, walls, paper shelf and rolls, then calls
 * Lavatory in a frame moved 0.3 towards the back. Both doors come from the one Door method, which
 * builds around the hinge edge so that a door can turn about its own origin.
 */
namespace FringeAndFrock.Content;

/// <summary>The parts of a toilet stall, with swing doors low enough to see over.</summary>
internal static class ToiletStall
{
    private const float Height = 1.2f;
    private const float LedgeHeight = 0.72f;

    /// <summary>Where the right door swings from.</summary>
    public static readonly Vector3 Hinge = new(0.68f, 0, -0.79f);

    public static readonly Vector3 SignPost = new(-0.62f, Height + 0.16f, -0.8f);

    /// <summary>
    /// Three points on top of the shelf at z = 0.56, 0.18 and -0.20. The middle one also centres
    /// the shelf, so a change in count or spacing moves the shelf as well.
    /// </summary>
    public static readonly Vector3[] PaperSlots =
    [
        .. Enumerable.Range(0, 3).Select(i => new Vector3(0.56f, LedgeHeight, 0.56f - i * 0.38f)),
    ];

    public static readonly ThemedMesh Walls = new(Cubicle);
    public static readonly ThemedMesh LeftDoor = new((mesh, colors) => Door(mesh, colors, direction: 1));
    public static readonly ThemedMesh RightDoor = new((mesh, colors) => Door(mesh, colors, direction: -1));

    private static void Cubicle(MeshBuilder mesh, FurnitureColors colors)
    {
        for (var tile = 0; tile < 16; tile++)
        {
            // Splits the index into a 4 by 4 grid centred on the origin. Tile 6 gives row 1,
            // column 2 and the corner (0, -0.39); its odd sum picks the paler shade. The whole
            // floor spans -0.78 to 0.78.
            var (row, column) = Math.DivRem(tile, 4);
            var corner = new Vector2(column - 2, row - 2) * 0.39f;
            mesh.Tile(
                new(corner.X, corner.Y, corner.X + 0.39f, corner.Y + 0.39f),
                Joinery.AboveRugs,
                colors.Body.Lighter((row + column) % 2 == 0 ? 0.45f : 0.65f)
            );
        }
        mesh.Block(new(0, Height / 2, 0.81f), new(1.5f, Height, 0.07f), colors.Body.Lighter(0.2f));
        mesh.Box(new(0, Height, 0.8f), new(1.6f, 0.08f, 0.1f), 0.03f, colors.Top);
        mesh.LeftAndRight(() =>
        {
            mesh.Block(new(0.76f, Height / 2, 0), new(0.06f, Height, 1.6f), colors.Body);
            mesh.Box(new(0.75f, Height, 0), new(0.1f, 0.08f, 1.6f), 0.03f, colors.Top);
            mesh.Box(new(0.73f, 0.64f, -0.78f), new(0.14f, 1.28f, 0.14f), 0.04f, colors.Body);
        });

        // Lowered by half its thickness, so that its upper face lies exactly at LedgeHeight, where
        // the rolls stand.
        mesh.Box(PaperSlots[1] - new Vector3(0, 0.03f, 0), new(0.36f, 0.06f, 1.18f), 0.025f, colors.Timber);
        foreach (var slot in PaperSlots)
            mesh.Dowel(slot, slot + new Vector3(0, 0.2f, 0), 0.035f, Palette.Cocoa);
        using (mesh.At(new(0, 0, 0.3f)))
            Lavatory(mesh, colors);
    }

    private static void Lavatory(MeshBuilder mesh, FurnitureColors colors)
    {
        using var porcelain = mesh.Glossy(0.7f);
        mesh.Box(new(0, 0.68f, 0.38f), new(0.62f, 0.6f, 0.2f), 0.06f, Palette.White);
        mesh.Box(new(0, 1, 0.37f), new(0.68f, 0.08f, 0.24f), 0.035f, Palette.White);
        Trinkets.Bead(mesh, new(-0.18f, 0.84f, 0.27f), 0.05f, Palette.Gold);
        // Opened after the cistern and flush button are drawn, so that the stretch lengthens just
        // the bowl, ring and water.
        using var oval = mesh.Stretched(new(1, 1, 1.15f));
        mesh.Lathe(
            default,
            Palette.White,
            (0.22f, 0),
            (0.17f, 0.14f),
            (0.29f, 0.32f),
            (0.3f, Seat.Height - 0.07f)
        );
        mesh.Ring(new(0, Seat.Height - 0.06f, 0), 0.25f, 0.065f, Palette.White);
        mesh.Inlay(new(0, Seat.Height - 0.07f, 0), Palette.Sky, Ornaments.Circle(0.46f));
    }

    private static void Door(MeshBuilder mesh, FurnitureColors colors, int direction)
    {
        // A direction of -1 mirrors x, so the same outline runs left from the hinge. From Hinge.X
        // = 0.68 the right door ends at 0.01, just short of the middle. The 0.18 lift brings the
        // tallest corner to 1.2, level with Height.
        using var handed = mesh.At(new(0, 0.18f, 0), Quaternion.Identity, new(direction, 1, 1));
        mesh.Slab(
            default,
            0.07f,
            0.02f,
            colors.Accent,
            new(0, 0),
            new(0.67f, 0),
            new(0.67f, 1.02f),
            new(0.4f, 0.97f),
            new(0, 0.8f)
        );
        for (var slat = 0; slat < 3; slat++)
            mesh.Block(
                new(0.34f, 0.22f + slat * 0.2f, 0),
                new(0.42f, 0.09f, 0.085f),
                colors.Accent.Lighter(0.5f)
            );
    }
}
