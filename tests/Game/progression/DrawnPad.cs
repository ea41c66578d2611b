using SkiaSharp;

namespace FringeAndFrock.Tests;

/// <summary>
/// A pad's plate as the renderer paints it on the floor, and the ring round the player's feet as its model is
/// built, both measured in the world.
/// </summary>
public sealed class DrawnPad
{
    /// <summary>Painted pixels to one of the picture's own, fine enough for a hundredth of a unit.</summary>
    private const int Oversampling = 2;

    private readonly Widget plate;
    private readonly bool[,] painted;
    private readonly List<Vector2> rim = [];
    private readonly float ringRadius;

    public DrawnPad(UnlockArea pad, Player player)
    {
        var image = ((Widget)pad.mainObject).FindInChildren<Image>()!;
        plate = (Widget)image.Object;
        var picture = (SvgPicture)image.Picture!;
        var size = new PixelSize((int)picture.Size.X * Oversampling, (int)picture.Size.Y * Oversampling);
        using var bitmap = SvgPainter.Paint(picture, size);
        painted = new bool[size.Width, size.Height];
        for (var x = 0; x < size.Width; x++)
        for (var y = 0; y < size.Height; y++)
            painted[x, y] = bitmap.GetPixel(x, y).Alpha >= 128;
        for (var x = 0; x < size.Width; x++)
        for (var y = 0; y < size.Height; y++)
            if (
                painted[x, y]
                && !(IsPainted(x - 1, y) && IsPainted(x + 1, y) && IsPainted(x, y - 1) && IsPainted(x, y + 1))
            )
                rim.Add(ToGround(x + 0.5f, y + 0.5f));

        ringRadius = RingRadiusOf(player);
    }

    /// <summary>How far from the middle of the player's feet the ring round them reaches, as its model is built.</summary>
    public static float RingRadiusOf(Player player)
    {
        var ring = player.Object.Subtree().First(part => part.Name == "Ring");
        var geometry = ring.Get<MeshView>()!.Mesh.Build();
        var feet = player.Object.Position.OnGround();
        return geometry.Vertices.Max(vertex =>
            Vector2.Distance(ring.ToWorld(vertex.Position).OnGround(), feet)
        );
    }

    /// <summary>
    /// Whether the ring round a player who stands anywhere within <paramref name="radius"/> of
    /// <paramref name="middle"/> may come within <paramref name="near"/> of the plate.
    /// </summary>
    public bool MayReach(Vector2 middle, float radius, float near)
    {
        var plateMiddle = plate.Position.OnGround();
        var extent = rim.Max(edge => Vector2.Distance(edge, plateMiddle));
        return Vector2.Distance(middle, plateMiddle) - radius - extent - ringRadius <= near;
    }

    /// <summary>
    /// How far the ring round a player whose middle stands here lies over the plate, less how far it falls short.
    /// </summary>
    public float Overlap(Vector2 middle) => ringRadius - DistanceFromPlate(middle);

    /// <summary>The distance from the plate at which the ring just stops reaching it, looking from the middle.</summary>
    public float ReachTowards(Vector2 direction)
    {
        var middle = plate.Position.OnGround();
        var (near, far) = (0f, 4f);
        while (far - near > 0.001f)
        {
            var half = (near + far) / 2;
            (near, far) = Overlap(middle + direction * half) >= 0 ? (half, far) : (near, half);
        }
        return near;
    }

    private float DistanceFromPlate(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        if (IsPainted((int)MathF.Floor(x), (int)MathF.Floor(y)))
            return 0;
        var nearest = float.MaxValue;
        foreach (var edge in rim)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(edge, point));
        return MathF.Sqrt(nearest);
    }

    private bool IsPainted(int x, int y) =>
        x >= 0 && y >= 0 && x < painted.GetLength(0) && y < painted.GetLength(1) && painted[x, y];

    /// <summary>From the picture's pixels, which count down from its top left, to the floor.</summary>
    private Vector2 ToGround(float x, float y)
    {
        var (area, count) = (plate.Area, new Vector2(painted.GetLength(0), painted.GetLength(1)));
        var local = new Vector2(
            area.Min.X + x / count.X * area.Size.X,
            area.Max.Y - y / count.Y * area.Size.Y
        );
        return plate.ToWorld(new(local, 0)).OnGround();
    }

    private (float X, float Y) ToPixel(Vector2 ground)
    {
        var (area, count) = (plate.Area, new Vector2(painted.GetLength(0), painted.GetLength(1)));
        var local = plate.ToLocal(ground.AtHeight());
        return (
            (local.X - area.Min.X) / area.Size.X * count.X,
            (area.Max.Y - local.Y) / area.Size.Y * count.Y
        );
    }
}
