namespace FringeAndFrock.Content;

/// <summary>Shorthand for composing scenery on the ground plane.</summary>
internal static class Placing
{
    /// <summary>The turn, in degrees, from one seed of a sunflower to the next.</summary>
    public const float GoldenAngle = 137.5f;

    public static void Place(
        this MeshBuilder mesh,
        Mesh prop,
        float x,
        float z,
        float yaw = 0,
        float scale = 1,
        float y = 0
    )
    {
        using (mesh.At(new(x, y, z), yaw, scale: scale))
            mesh.Add(prop);
    }

    /// <summary>A sharp-edged box over a footprint, between two heights.</summary>
    public static void Raise(this MeshBuilder mesh, Rect footprint, float bottom, float top, Color color) =>
        mesh.Block(
            footprint.Center.AtHeight((bottom + top) / 2),
            footprint.Size.AtHeight(top - bottom),
            color
        );

    /// <summary>Evenly spaced points, each in the middle of its share of the way.</summary>
    public static IEnumerable<float> Spread(float from, float to, float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round((to - from) / spacing));
        return Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));
    }

    /// <summary>Points that fill the unit circle evenly without lining up, as the seeds of a sunflower do.</summary>
    public static IEnumerable<(int Index, Vector2 At)> Scatter(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => (i, Heading(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / count)));

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Heading(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same cell.</summary>
    public static float Grain(int column, int row)
    {
        var hash = (uint)(column * 73856093 ^ row * 19349663) + 0x9E3779B9;
        hash = (hash ^ hash >> 15) * 0x85EBCA6B;
        return ((hash ^ hash >> 13) & 1023) / 1024f;
    }
}
