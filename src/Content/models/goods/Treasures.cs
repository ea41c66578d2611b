namespace FringeAndFrock.Content;

/// <summary>The coin, and the pick-ups, which spin and so are finished on every side.</summary>
internal static class Treasures
{
    public static void Coin(MeshBuilder mesh)
    {
        const int Sides = 10;
        var rim = Ornaments.Circle(0.44f, Sides);
        using var bright = mesh.Glowing(0.45f);

        // The edge is undercut, so that each coin of a pile shows a bright lip.
        mesh.Surface(
            Sides,
            1,
            Grey(0.4f),
            (i, j) => ((rim[i % Sides] * (0.9f + 0.1f * j)).AtHeight(0.08f * j), rim[i % Sides].AtHeight(0))
        );
        using (mesh.At(default, pitch: -90))
            mesh.Decal(default, Grey(0.7f), rim.Resized(0.9f));
        using var face = mesh.At(new(0, 0.08f, 0), pitch: 90);
        mesh.Decal(default, Grey(0.92f), rim);
        mesh.Decal(new(0, 0, -0.005f), Grey(0.52f), rim.Resized(0.76f));
        mesh.Cutout(new(0, 0, -0.01f), Grey(1), Ornaments.Star(0.28f));
    }

    public static void OpenPresent(MeshBuilder mesh)
    {
        using var satin = mesh.Glossy(0.5f);
        mesh.Box(new(0, 0.24f, 0), new(0.72f, 0.48f, 0.72f), 0.05f, FurnitureColors.Cherry);
        mesh.Box(new(0, 0.48f, 0), new(0.82f, 0.14f, 0.82f), 0.04f, Palette.Coral);
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(default, yaw: side * 90);
            mesh.Block(new(0, 0.27f, -0.37f), new(0.16f, 0.54f, 0.1f), Palette.White);
            mesh.LeftAndRight(() =>
            {
                using var loop = mesh.At(new(0, 0.44f, -0.425f), roll: 80);
                mesh.Padding(default, 0.05f, Palette.White, Ornaments.Petal(0.18f, 0.24f));
            });
        }
    }

    public static void CoinHeap(MeshBuilder mesh)
    {
        mesh.Lathe(new(0, 0.55f, 0), Grey(0.45f), (0.36f, 0), (0.2f, 0.14f), (0, 0.2f));
        for (var coin = 0; coin < 6; coin++)
            using (mesh.At(default, yaw: coin * 60))
            using (mesh.At(new(0, 0.62f + coin % 2 * 0.04f, 0.22f), pitch: 28, scale: 0.85f))
                Coin(mesh);
        foreach (var yaw in (float[])[0, 180])
            using (mesh.At(new(0, 0.98f, 0), yaw, pitch: -90, scale: 1.25f))
                Coin(mesh);
    }

    public static void RollerSkate(MeshBuilder mesh)
    {
        using var patent = mesh.Glossy(0.6f);
        mesh.Box(new(0, 0.26f, 0), new(0.86f, 0.08f, 0.36f), 0.035f, Palette.White);
        mesh.Capsule(new(-0.2f, 0.43f, 0), new(0.26f, 0.41f, 0), 0.19f, Palette.Sky, endRadius: 0.17f);
        mesh.Cylinder(new(-0.2f, 0.4f, 0), 0.19f, 0.46f, Palette.Sky);
        mesh.Ring(new(-0.2f, 0.86f, 0), 0.17f, 0.06f, Palette.White);
        mesh.Inlay(new(-0.2f, 0.87f, 0), Palette.Navy, Ornaments.Circle(0.28f));
        for (var lace = 0; lace < 3; lace++)
            mesh.Capsule(
                new(0.02f + lace * lace * 0.035f, 0.72f - lace * 0.06f, -0.08f),
                new(0.02f + lace * lace * 0.035f, 0.72f - lace * 0.06f, 0.08f),
                0.028f,
                Palette.White
            );
        foreach (var side in (float[])[-1, 1])
            using (mesh.Stretched(new(1, 1, side)))
                SkateSide(mesh);
    }

    private static void SkateSide(MeshBuilder mesh)
    {
        mesh.LeftAndRight(() =>
        {
            mesh.Slab(new(0.26f, 0.13f, -0.16f), 0.12f, 0.03f, Palette.Coral, Ornaments.Circle(0.27f, 10));
            mesh.Decal(new(0.26f, 0.13f, -0.228f), Palette.Gold, Ornaments.Circle(0.11f, 8));
        });
        for (var feather = 0; feather < 3; feather++)
            using (mesh.At(new(-0.12f, 0.55f, -0.21f - feather * 0.01f), yaw: -15, roll: 35 + feather * 27))
                mesh.Slab(
                    default,
                    0.04f,
                    0.015f,
                    Palette.Gold,
                    Ornaments.Petal(0.16f, 0.5f - feather * 0.07f)
                );
    }

    private static Color Grey(float brightness) => new(brightness, brightness, brightness);
}
