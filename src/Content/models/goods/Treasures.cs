/*
 * Builds the coin and the pick-ups around it: an open present, the heap of coins that fills it,
 * and a skateboard with wings. The present and its heap are separate shapes because the coins are
 * grey, to be tinted, while the box has its own colours; they fit only because the heap starts at
 * 0.55, the top of the box lid. CoinHeap repeats Coin in nested transforms, so a change to the
 * coin shows up in the heap too.
 */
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
            Grey(0.2f),
            (i, j) => ((rim[i % Sides] * (0.9f + 0.1f * j)).AtHeight(0.08f * j), rim[i % Sides].AtHeight(0))
        );
        // Faces down, and is cut to 0.9 to meet the narrower foot of the edge.
        using (mesh.At(default, pitch: -90))
            mesh.Decal(default, Grey(0.7f), rim.Resized(0.9f));
        using var face = mesh.At(new(0, 0.08f, 0), pitch: 90);
        mesh.Decal(default, Grey(0.92f), rim);
        mesh.Decal(new(0, 0, -0.005f), Grey(0.42f), rim.Resized(0.76f));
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
            // The ribbon reaches z -0.42, just past the lid's -0.41, so it shows on both box and
            // lid. Its top at 0.54 stays under the lid's 0.55.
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
        // The yaw is the outer transform, so the offset of 0.26 turns with it and the coins form a
        // ring. Heights alternate between 0.6 and 0.65; an even count keeps two equal ones from
        // meeting where the ring closes.
        for (var coin = 0; coin < 6; coin++)
            using (mesh.At(default, yaw: coin * 60))
            using (mesh.At(new(0, 0.6f + coin % 2 * 0.05f, 0.26f), pitch: 24, scale: 0.85f))
                Coin(mesh);
        using (mesh.At(new(0, 0.78f, 0), scale: 1.1f))
            Coin(mesh);
    }

    /// <summary>The board that the player will ride, rearing up on a pair of wings.</summary>
    public static void WingedSkateboard(MeshBuilder mesh)
    {
        using var rearing = mesh.At(new(0, 0.25f, 0), pitch: -20, scale: 0.78f);
        // Added before the glow scope opens, which leaves the glow to the wings.
        mesh.Add(SkateboardModel.Mesh);
        using var bright = mesh.Glowing(0.5f);
        mesh.LeftAndRight(() =>
        {
            using var spread = mesh.At(new(0.22f, SkateboardModel.DeckHeight, 0.1f), roll: 32);
            // Feathers fan out at 80, 107 and 134 degrees, each shorter and more golden than the
            // last. The drop of 0.015 keeps their overlapping faces from coinciding.
            for (var feather = 0; feather < 3; feather++)
                using (mesh.At(new(0, -0.015f * feather, 0), yaw: 80 + feather * 27, pitch: 90))
                    mesh.Slab(
                        default,
                        0.05f,
                        0.02f,
                        Palette.White.Mix(Palette.Gold, feather * 0.4f),
                        Ornaments.Petal(0.26f, 0.68f - feather * 0.08f)
                    );
        });
    }

    private static Color Grey(float brightness) => new(brightness, brightness, brightness);
}
