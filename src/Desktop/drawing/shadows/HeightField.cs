/*
 * Rasterises triangles onto a square grid and keeps the extremes of height at each texel. Clear
 * must come before the triangles of a new square, since Add only widens what is there. A texel
 * that nothing covers keeps Lowest above Highest.
 */
namespace FringeAndFrock.Desktop;

/// <summary>For each texel of a square of ground, the lowest and the highest surface over it.</summary>
internal sealed class HeightField(int side)
{
    public float[] Lowest { get; } = new float[side * side];
    public float[] Highest { get; } = new float[side * side];

    public void Clear()
    {
        Array.Fill(Lowest, float.MaxValue);
        Array.Fill(Highest, float.MinValue);
    }

    /// <summary>Adds a triangle whose corners are given as (column, row, height).</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        // The first whole texel inside the box, and none below 0: 2.3 starts at 3.
        var min = Vector3.Round(
            Vector3.MaxNative(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.Zero),
            MidpointRounding.ToPositiveInfinity
        );
        var max = Vector3.MinNative(Vector3.MaxNative(a, Vector3.MaxNative(b, c)), new(side - 1));
        var (ab, ac) = (b - a, c - a);
        var area = Cross(ab, ac);
        // Seen edge-on, a triangle covers no texel and would divide by almost nothing below.
        if (MathF.Abs(area) < 1e-4f)
            return;

        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var offset = new Vector3(x, y, 0) - a;
            // Shares of the way to b and to c; dividing by the signed area suits either winding.
            // With a (0, 0, 1), b (4, 0, 5) and c (0, 4, 1), texel (1, 1) gets 0.25 of each and
            // height 2.
            var (toB, toC) = (Cross(offset, ac) / area, Cross(ab, offset) / area);
            if (toB < 0 || toC < 0 || toB + toC > 1.0001f)
                continue;

            var (at, height) = (y * side + x, a.Z + toB * ab.Z + toC * ac.Z);
            Lowest[at] = float.MinNative(Lowest[at], height);
            Highest[at] = float.MaxNative(Highest[at], height);
        }
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;
}
