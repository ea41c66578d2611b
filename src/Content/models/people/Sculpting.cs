using static System.MathF;

namespace FringeAndFrock.Content;

/// <summary>Shapes for figures. A crowd is dear to draw, so each says exactly how many sides it gets.</summary>
internal static class Sculpting
{
    public static readonly int[] BothSides = [-1, 1];

    public static MeshBuilder.Scope On(this MeshBuilder mesh, Joint joint) => mesh.OnBone((int)joint);

    /// <summary>The direction so many degrees round from the front (towards +x) and up from level.</summary>
    public static Vector3 Towards(float around, float up)
    {
        var (yaw, pitch) = (float.DegreesToRadians(around), float.DegreesToRadians(up));
        return new(Sin(yaw) * Cos(pitch), Sin(pitch), Cos(yaw) * Cos(pitch));
    }

    public static Vector3 Down(float distance) => new(0, -distance, 0);

    public static void Tube(
        this MeshBuilder mesh,
        int sides,
        Color color,
        params (Vector3 At, float Radius)[] path
    ) => mesh.Tube(sides, (color, color), Vector3.UnitZ, 1, path);

    /// <summary>A smooth limb, lock or handle. A radius of zero closes it to a point.</summary>
    /// <param name="flatSide">The way in which it is squashed to <paramref name="thickness"/> of its width.</param>
    public static void Tube(
        this MeshBuilder mesh,
        int sides,
        (Color Start, Color End) colors,
        Vector3 flatSide,
        float thickness,
        params (Vector3 At, float Radius)[] path
    )
    {
        var last = path.Length - 1;
        var frames = new (Vector3 Along, Vector3 Flat, float Taper)[path.Length];
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, last)]);
            var along = Vector3.Normalize(after.At - before.At);
            if (Abs(Vector3.Dot(flatSide, along)) > 0.98f)
                flatSide = new(along.Y, along.Z, -along.X);
            flatSide = Vector3.Normalize(flatSide - along * Vector3.Dot(flatSide, along));
            frames[i] = (
                along,
                flatSide,
                (before.Radius - after.Radius) / Vector3.Distance(before.At, after.At)
            );
        }

        mesh.Surface(
            sides,
            last,
            (_, j) => colors.Start.Mix(colors.End, j / (float)last),
            (i, j) =>
            {
                var (along, flat, taper) = frames[j];
                var (sin, cos) = SinCos(i * Tau / sides);
                var (wide, narrow) = (Vector3.Cross(along, flat) * sin, flat * cos);
                return (
                    path[j].At + (wide + narrow * thickness) * path[j].Radius,
                    Vector3.Normalize(wide * thickness + narrow) + along * taper
                );
            }
        );
    }

    /// <summary>The same path with a point added on the curve between each two.</summary>
    public static (Vector3 At, float Radius)[] Rounded(params (Vector3 At, float Radius)[] path)
    {
        var rounded = new (Vector3, float)[2 * path.Length - 1];
        for (var i = 0; i < rounded.Length; i++)
        {
            var from = i / 2;
            var point =
                i % 2 == 0
                    ? Node(from)
                    : (9 * (Node(from) + Node(from + 1)) - Node(from - 1) - Node(from + 2)) / 16;
            rounded[i] = (point.AsVector3(), point.W);
        }
        return rounded;

        Vector4 Node(int index)
        {
            var (at, radius) = path[Math.Clamp(index, 0, path.Length - 1)];
            return new(at, radius);
        }
    }

    public static void Puff(
        this MeshBuilder mesh,
        Vector3 center,
        float radius,
        Color color,
        int sides = 6
    ) => mesh.Puff(center, new Vector3(radius), color, sides);

    /// <summary>An egg with a pole towards the camera, from where its outline is the roundest.</summary>
    public static void Puff(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int sides = 6)
    {
        var rings = (sides + 1) / 2;
        mesh.Surface(
            sides,
            rings,
            color,
            (i, j) =>
            {
                var upright = Towards(i * 360f / sides, j * 180f / rings - 90);
                var direction = Vector3.Transform(upright, Rotations.Euler(60, 0, 0));
                return (center + direction * radii, direction / radii);
            }
        );
    }

    /// <summary>A low dome that faces +z, on an outline that is all in sight of the origin.</summary>
    public static void Badge(
        this MeshBuilder mesh,
        Color middle,
        Color rim,
        float height,
        Vector2[] outline
    ) =>
        mesh.Surface(
            outline.Length,
            1,
            (_, j) => j == 0 ? middle : rim,
            (i, j) =>
            {
                var point = new Vector3(outline[i % outline.Length] * j, height * (1 - j));
                return (point, (point * 4) with { Z = 1 });
            }
        );

    /// <summary>Two loops and a knot, facing +z.</summary>
    public static void Bow(this MeshBuilder mesh, float size, Color color)
    {
        foreach (var side in BothSides)
            mesh.Tube(
                4,
                (color.Deeper(0.3f), color.Lighter(0.2f)),
                Vector3.UnitZ,
                0.5f,
                (default, 0),
                (new(side * size * 0.85f, 0, 0), size * 0.62f),
                (new(side * size, 0, 0), 0)
            );
        mesh.Puff(new(0, 0, size * 0.1f), size * 0.3f, color, 4);
    }
}
