using System.Runtime.InteropServices;

namespace FringeAndFrock.Desktop;

/// <summary>Works out what furniture does to the light on one square of ground.</summary>
internal sealed class ShadowBaker
{
    public const int TileUnits = 8;
    public const int TileTexels = TileUnits * TexelsPerUnit;

    /// <summary>How far blurring carries a shadow, in units.</summary>
    public const float Softness = (float)Border / TexelsPerUnit;

    private const int TexelsPerUnit = 16;
    private const int OcclusionBlur = 3;
    private const int Border = 3 * OcclusionBlur;
    private const int Side = TileTexels + 2 * Border;

    /// <summary>Mats and rugs lie below this and cast nothing.</summary>
    private const float Flat = 0.045f;

    /// <summary>What is lower than this keeps the sky's light from the ground around it.</summary>
    private const float Low = 0.7f;

    private static readonly Color ShadowTint = new(0.81f, 0.77f, 0.88f);
    private static readonly Color OcclusionTint = new(0.72f, 0.63f, 0.72f);

    private readonly HeightField towardsSun = new(Side);
    private readonly HeightField overhead = new(Side);
    private readonly float[] shadow = new float[Side * Side];
    private readonly float[] occlusion = new float[Side * Side];
    private readonly float[] scratch = new float[Side * Side];

    /// <summary>Fills <paramref name="texels"/> with the colours that the ground of that area is multiplied by.</summary>
    public void Bake(Rect area, List<ShadowCaster> casters, Span<byte> texels)
    {
        towardsSun.Clear();
        overhead.Clear();
        var origin = area.Min - new Vector2(Softness);
        foreach (var caster in casters)
            if (caster.Reach.Overlaps(area))
                foreach (var patch in caster.Model.Patches)
                    if (caster.ReachOf(patch).Overlaps(area))
                        Cast(caster, patch, origin);

        for (var i = 0; i < shadow.Length; i++)
        {
            shadow[i] = towardsSun.Highest[i] > Flat ? 1 : 0;
            occlusion[i] = overhead.Highest[i] > Flat && overhead.Lowest[i] < Low ? 1 : 0;
        }
        Blur(shadow, radius: 1, passes: 2);
        Blur(occlusion, OcclusionBlur, passes: 3);
        var colors = MemoryMarshal.Cast<byte, uint>(texels);
        for (var y = 0; y < TileTexels; y++)
        for (var x = 0; x < TileTexels; x++)
        {
            var at = (y + Border) * Side + x + Border;
            colors[y * TileTexels + x] = Color
                .White.Mix(ShadowTint, shadow[at])
                .Times(Color.White.Mix(OcclusionTint, occlusion[at]))
                .Packed;
        }
    }

    /// <summary>Averages along each row and writes it as a column, so that doing it twice blurs both ways.</summary>
    private static void Smear(float[] from, float[] to, int radius)
    {
        var weight = 1f / (2 * radius + 1);
        for (var y = 0; y < Side; y++)
        {
            var row = from.AsSpan(y * Side, Side);
            var sum = 0f;
            for (var x = -radius; x < Side; x++)
            {
                sum += (x + radius < Side ? row[x + radius] : 0) - (x > radius ? row[x - radius - 1] : 0);
                if (x >= 0)
                    to[x * Side + y] = sum * weight;
            }
        }
    }

    private void Cast(ShadowCaster caster, Model.Patch patch, Vector2 origin)
    {
        for (var i = patch.First; i < patch.First + patch.Count; i += 3)
        {
            var (a, b, c) = (caster.Corner(i), caster.Corner(i + 1), caster.Corner(i + 2));
            towardsSun.Add(Land(a, Sun.Slant), Land(b, Sun.Slant), Land(c, Sun.Slant));
            overhead.Add(Land(a, default), Land(b, default), Land(c, default));
        }

        Vector3 Land(Vector3 point, Vector2 slant) =>
            new(
                (point.OnGround() + slant * MathF.Max(point.Y, 0) - origin) * TexelsPerUnit
                    - new Vector2(0.5f),
                point.Y
            );
    }

    private void Blur(float[] mask, int radius, int passes)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            Smear(mask, scratch, radius);
            Smear(scratch, mask, radius);
        }
    }
}
