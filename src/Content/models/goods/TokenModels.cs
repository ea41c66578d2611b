namespace FringeAndFrock.Content;

/// <summary>Coins, gifts and arrows: what the player collects and follows.</summary>
public static class TokenModels
{
    private static readonly Vector2[] Arrow = Ornaments.Symmetric(
        new(0, 0),
        new(0.5f, 0.55f),
        new(0.2f, 0.55f),
        new(0.2f, 1),
        new(0, 1)
    );

    /// <summary>Lies on the origin, in greys for a <see cref="StageCoin.Material"/> to colour.</summary>
    public static Mesh Coin { get; } = new(Treasures.Coin);

    public static Mesh MoneyGift { get; } = new(Treasures.OpenPresent);

    /// <summary>What fills the <see cref="MoneyGift"/>, in greys like the <see cref="Coin"/>.</summary>
    public static Mesh MoneyGiftCoins { get; } = new(Treasures.CoinHeap);

    public static Mesh SpeedGift { get; } = new(Treasures.WingedSkateboard);

    /// <summary>Lies on the floor ahead of the player and points along +z.</summary>
    public static Mesh GuideArrow { get; } =
        new(mesh =>
        {
            using var lying = mesh.At(new(0, 0.05f, 1.44f), yaw: 180, pitch: 90, scale: 0.6f);
            OutlinedArrow(mesh, depth: 0.05f);
        });

    /// <summary>Points down at the origin, leaning back to face the camera.</summary>
    public static Mesh TargetArrow { get; } =
        new(mesh =>
        {
            using var leaning = mesh.At(new(0, 0.06f, 0.05f), pitch: 35);
            OutlinedArrow(mesh, depth: 0.08f);
        });

    public static Mesh Van { get; } = new(RemovalVan.Build);

    private static void OutlinedArrow(MeshBuilder mesh, float depth)
    {
        using var unlit = mesh.Glowing();
        using var smooth = mesh.Detail(1.2f);
        for (var i = 0; i < Arrow.Length; i++)
            mesh.Capsule(new(Arrow[i], 0), new(Arrow[(i + 1) % Arrow.Length], 0), 0.07f, Palette.Ink);
        using var bright = mesh.Glowing(0.55f);
        mesh.Padding(new(0, 0, -0.04f), depth, Color.Hex(0xFFD226), Arrow);
    }
}
