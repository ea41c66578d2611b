/*
 * Describes hats as outlines of radius and height, and builds one by spinning its outline round
 * the upright axis. Build enters the head joint, tips the hat, lifts it to its seat, then adds
 * band, crown, and whichever of brim, peak, star and plume apply. Spin makes the round parts; the
 * peak and plume have shapes of their own. The ready-made hats differ only in their numbers.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>A hat, worn on the back of the head to leave the face clear.</summary>
/// <param name="Seat">How far above the middle of the head its band lies.</param>
/// <param name="Crown">Its outline from the top of the band upwards.</param>
internal sealed record Headwear(float Seat, float Radius, (float Radius, float Height)[] Crown)
{
    public static readonly Headwear Pillbox = new(0.36f, 0.32f, [(0.33f, 0.24f), (0.28f, 0.28f), (0, 0.29f)])
    {
        Tilt = 10,
    };
    /// <summary>
    /// The first crown point is wider than the band, 0.55 against 0.4, so the cloth overhangs it.
    /// The last two form the stalk.
    /// </summary>
    public static readonly Headwear Beret = new(
        0.3f,
        0.4f,
        [(0.55f, 0.17f), (0.42f, 0.29f), (0.05f, 0.34f), (0, 0.45f)]
    )
    {
        Tilt = -14,
    };
    /// <summary>
    /// The last two points share a height, which makes the top flat. A crown has to end at radius 0
    /// to be closed.
    /// </summary>
    public static readonly Headwear Boater = new(0.3f, 0.39f, [(0.38f, 0.24f), (0.33f, 0.28f), (0, 0.28f)])
    {
        Brim = 0.17f,
    };
    public static readonly Headwear Cloche = new(0.29f, 0.46f, [(0.39f, 0.23f), (0.22f, 0.33f), (0, 0.36f)])
    {
        Brim = 0.1f,
    };
    public static readonly Headwear Cap = new(0.23f, 0.45f, [(0.39f, 0.23f), (0.22f, 0.34f), (0, 0.37f)])
    {
        Peak = 0.26f,
    };
    public static readonly Headwear Sailor = new(
        0.3f,
        0.39f,
        [(0.48f, 0.22f), (0.36f, 0.19f), (0.24f, 0.32f), (0, 0.36f)]
    )
    {
        Tilt = 8,
    };

    private const int Sides = 14;
    /// <summary>
    /// The trim ends and the felt starts at this height and the same radius, so no gap shows
    /// between them.
    /// </summary>
    private const float BandHeight = 0.1f;

    private float Tilt { get; init; }
    private float Brim { get; init; }
    private float Peak { get; init; }

    public void Build(MeshBuilder mesh, Color felt, Color trim, bool hasStar, bool hasPlume)
    {
        using var firm = mesh.On(Joint.Head);
        // The tilt comes before the lift to the seat, so the hat swings about the middle of the
        // head and stays on its curve. The other way round it would turn on the spot.
        using var tipped = mesh.At(default, pitch: -8, roll: Tilt);
        using var seated = mesh.At(new(0, Seat, 0));
        Spin(mesh, trim, [(Radius + 0.01f, -0.04f), (Radius, BandHeight)]);
        Spin(mesh, felt, [(Radius, BandHeight), .. Crown]);
        // The inner edge lies 0.02 inside the band, which hides the join.
        if (Brim > 0)
            Spin(mesh, felt.Lighter(0.15f), [(Radius + Brim, -0.05f), (Radius - 0.02f, 0.02f)]);
        if (Peak > 0)
            BuildPeak(mesh, felt.Deeper(0.3f));
        // The star stands 0.05 in front of the first crown point, so that list must not be empty.
        if (hasStar)
            using (mesh.At(new(0, 0.22f, Crown[0].Radius + 0.05f), pitch: -24))
            using (mesh.Glowing(0.7f))
                mesh.Badge(Palette.Cream, Palette.Gold, 0.06f, Outlines.Star(0.18f, 0.095f));
        if (hasPlume)
            BuildPlume(mesh);
    }

    private void BuildPeak(MeshBuilder mesh, Color color) =>
        mesh.Surface(
            6,
            1,
            color,
            (i, j) =>
            {
                // Seven columns span -72 to 72 degrees. The jut is scaled by how far each faces
                // forward, so a peak of 0.26 reaches its full length in front but only 0.08 at the
                // ends.
                var outward = Towards((i - 3) * 24, 0);
                var jut = new Vector3(0.04f * outward.X, -0.1f, Peak) * outward.Z;
                return (outward * Radius + Vector3.UnitY * 0.08f + jut * j, Vector3.UnitY + outward / 2);
            }
        );

    private void BuildPlume(MeshBuilder mesh)
    {
        using var bright = mesh.Glowing(0.4f);
        // The second feather leans 34 degrees further and is a fifth smaller. Both start 0.06
        // inside the band's radius.
        for (var feather = 0; feather < 2; feather++)
            using (
                mesh.At(
                    new(Radius - 0.06f, 0.08f, 0.08f),
                    roll: -10 - feather * 34,
                    scale: 1 - feather * 0.2f
                )
            )
                mesh.Tube(
                    4,
                    (Palette.Gold, Palette.Cream),
                    Vector3.UnitZ,
                    0.5f,
                    (default, 0.03f),
                    (new(0, 0.28f, 0), 0.12f),
                    (new(0.05f, 0.48f, -0.03f), 0.11f),
                    (new(0.18f, 0.62f, -0.06f), 0)
                );
    }

    private static void Spin(MeshBuilder mesh, Color color, (float Radius, float Height)[] outline) =>
        mesh.Surface(
            Sides,
            outline.Length - 1,
            color,
            (i, j) =>
            {
                // The normal is square to the line between the neighbouring points, clamped at the
                // ends. At the Boater's tip that line runs level from radius 0.33 to 0, so the
                // normal points straight up. Outlines must therefore run from the lower or outer
                // end inwards, or the normals would flip.
                var (below, above) = (
                    outline[Math.Max(j - 1, 0)],
                    outline[Math.Min(j + 1, outline.Length - 1)]
                );
                var outward = Towards(i * 360f / Sides, 0);
                return (
                    (outward * outline[j].Radius) with
                    {
                        Y = outline[j].Height,
                    },
                    (outward * (above.Height - below.Height)) with
                    {
                        Y = below.Radius - above.Radius,
                    }
                );
            }
        );
}
