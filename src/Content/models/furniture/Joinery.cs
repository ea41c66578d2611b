namespace FringeAndFrock.Content;

/// <summary>Shapes for furniture and goods that leave out the faces which the camera never sees.</summary>
internal static class Joinery
{
    /// <summary>The lowest that a mat or a puddle may lie and still cover the rooms' own rugs.</summary>
    public const float AboveRugs = 0.022f;

    /// <summary>Builds a part, and its mirror image across x = 0.</summary>
    public static void LeftAndRight(this MeshBuilder mesh, Action part)
    {
        part();
        using (mesh.Stretched(new(-1, 1, 1)))
            part();
    }

    /// <summary>A tube with open ends.</summary>
    public static void Dowel(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color)
    {
        using var along = mesh.At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0), Vector3.One);
        using var lean = mesh.Detail(0.75f);
        mesh.Lathe(default, color, (radius, 0), (radius, Vector3.Distance(from, to)));
    }

    /// <summary>A flat outline facing -z. It may be concave, as long as it is all in sight of its middle.</summary>
    public static void Cutout(this MeshBuilder mesh, Vector3 at, Color color, params Vector2[] outline)
    {
        var middle = Middle(outline);
        mesh.Surface(
            outline.Length,
            1,
            color,
            (i, j) => (at + new Vector3(j == 0 ? middle : outline[i % outline.Length], 0), -Vector3.UnitZ)
        );
    }

    /// <summary>A <see cref="Cutout"/> lying face up, its top towards +z.</summary>
    public static void Inlay(this MeshBuilder mesh, Vector3 at, Color color, params Vector2[] outline)
    {
        using var lying = mesh.At(at, pitch: 90);
        mesh.Cutout(default, color, outline);
    }

    /// <summary>An outline padded towards -z, with no back: three triangles for each of its points.</summary>
    public static void Padding(
        this MeshBuilder mesh,
        Vector3 at,
        float depth,
        Color color,
        params Vector2[] outline
    )
    {
        var middle = Middle(outline);
        mesh.Surface(
            outline.Length,
            2,
            color,
            (i, j) =>
            {
                var spoke = outline[i % outline.Length] - middle;
                var (reach, rise, slope) = j switch
                {
                    0 => (0, 1, 0),
                    1 => (0.82f, 1, 0.25f),
                    _ => (1f, 0, 2.5f),
                };
                return (
                    at + new Vector3(middle + spoke * reach, -depth * rise),
                    new Vector3(Vector2.Normalize(spoke) * slope, -1)
                );
            }
        );
    }

    /// <summary>Half a ring, standing like a handle on <paramref name="center"/>.</summary>
    public static void Hoop(this MeshBuilder mesh, Vector3 center, float radius, float thickness, Color color)
    {
        using var upright = mesh.At(center, pitch: -90);
        mesh.Ring(default, radius, thickness, color, from: 0, to: 180);
    }

    private static Vector2 Middle(Vector2[] outline) => outline.Aggregate(Vector2.Add) / outline.Length;
}
