/*
 * Adds ready-made solids and flat pieces to a MeshBuilder. The work comes down to calls of
 * Surface, which get a number of columns and rows and a function that turns grid point (i, j),
 * counted from 0 up to and including those numbers, into a position and a normal. Round shapes ask
 * SidesFor how finely to divide a radius and take their directions from Direction. Ball goes
 * through Ellipsoid and Cylinder through Lathe, so a change to either of those reaches both.
 */
using static System.MathF;

namespace FringeAndFrock.Engine;

public static class Shapes
{
    /// <summary>A rectangle of the ground plane, facing up.</summary>
    public static void Tile(this MeshBuilder mesh, Rect area, float height, Color color) =>
        mesh.Surface(
            1,
            1,
            color,
            (i, j) => ((area.Min + area.Size * new Vector2(i, j)).AtHeight(height), Vector3.UnitY)
        );

    /// <summary>A flat convex outline in the xy plane, facing -z: two triangles fewer than it has points.</summary>
    public static void Decal(this MeshBuilder mesh, Vector3 at, Color color, params Vector2[] outline) =>
        mesh.Surface(
            (outline.Length - 1) / 2,
            1,
            color,
            (i, side) =>
                (at + new Vector3(outline[side == 0 ? i : outline.Length - 1 - i], 0), -Vector3.UnitZ)
        );

    /// <summary>A box with sharp edges: 12 triangles.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 center, Vector3 size, Color color)
    {
        foreach (
            var normal in (ReadOnlySpan<Vector3>)
                [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ]
        )
        {
            // Moving the normal's coordinates round by one and by two gives the axes that span the
            // face: for (1, 0, 0) they are z and y. As 2 * i - 1 turns 0 and 1 into -1 and 1, that
            // face starts at (1, -1, -1) times half the size.
            var (u, v) = (
                new Vector3(normal.Y, normal.Z, normal.X),
                new Vector3(normal.Z, normal.X, normal.Y)
            );
            mesh.Surface(
                1,
                1,
                color,
                (i, j) => (center + (normal + u * (2 * i - 1) + v * (2 * j - 1)) * size / 2, normal)
            );
        }
    }

    /// <summary>A box with soft edges: 44 triangles, more when the rounding is large.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 center, Vector3 size, float rounding, Color color)
    {
        // A rounding above half the shortest side would make the core negative and turn the box
        // inside out.
        rounding = Min(rounding, Min(size.X, Min(size.Y, size.Z)) / 2);
        var steps = Math.Max(1, mesh.SidesFor(rounding) / 4);
        var core = size / 2 - new Vector3(rounding);
        // The surface is a sphere cut into eight, its pieces moved out to the corners of the core.
        // A quarter turn has steps + 1 points, and its last has the same direction as the first of
        // the next; the column between those two is a flat side. With steps = 1 this makes 8
        // columns and 3 rows.
        var (columns, rows) = (4 * (steps + 1), 2 * steps + 1);
        mesh.Surface(
            columns,
            rows,
            color,
            (i, j) =>
            {
                var (quarter, around) = Math.DivRem(i % columns, steps + 1);
                var (half, up) = Math.DivRem(j, steps + 1);
                var normal = Direction(
                    (quarter + around / (float)steps) * PI / 2,
                    (half - 1 + up / (float)steps) * PI / 2
                );
                // These signs must agree with the quarter that Direction points into: quarter 0 is
                // +x +z, quarter 1 is -x +z, and half 0 is the lower one.
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, 2 * half - 1, quarter < 2 ? 1 : -1);
                return (center + corner * core + normal * rounding, normal);
            }
        );
        // The grid ends at the rim of the core's top and bottom, so two flat pieces fill those.
        foreach (var side in (int[])[-1, 1])
            mesh.Surface(
                1,
                1,
                color,
                (i, j) =>
                    (
                        center + new Vector3((2 * i - 1) * core.X, side * size.Y / 2, (2 * j - 1) * core.Z),
                        Vector3.UnitY * side
                    )
            );
    }

    public static void Ball(this MeshBuilder mesh, Vector3 center, float radius, Color color) =>
        mesh.Ellipsoid(center, new Vector3(radius), color);

    public static void Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color)
    {
        var sides = mesh.SidesFor((radii.X + radii.Y + radii.Z) / 3);
        var rings = Math.Max(2, sides * 3 / 5);
        mesh.Surface(
            sides,
            rings,
            color,
            (i, j) =>
            {
                var direction = Direction(i * Tau / sides, j * PI / rings - PI / 2);
                // Dividing by the radii leans the normal towards the flattened axes, as a
                // stretched sphere needs. Its length is not 1 in general, and no radius may be 0.
                return (center + direction * radii, direction / radii);
            }
        );
    }

    /// <summary>A rod with round ends, tapering to <paramref name="endRadius"/> when that is given.</summary>
    public static void Capsule(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        float? endRadius = null
    )
    {
        var far = endRadius ?? radius;
        var sides = mesh.SidesFor(Max(radius, far));
        var steps = Math.Max(1, sides / 4);
        var length = Vector3.Distance(from, to);
        // In this space the rod stands on the origin and runs up the y axis.
        using var along = mesh.At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0), Vector3.One);
        mesh.Surface(
            sides,
            2 * steps + 1,
            color,
            (i, j) =>
            {
                // Rows 0 to steps form the lower cap and the rest the upper one. Each cap has a
                // row at elevation 0, and the strip between those two is the wall: rows 2 and 3
                // when steps is 2.
                var (end, step) = Math.DivRem(j, steps + 1);
                var normal = Direction(i * Tau / sides, (end - 1 + step / (float)steps) * PI / 2);
                return (normal * (end == 0 ? radius : far) + Vector3.UnitY * (end * length), normal);
            }
        );
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up the outside, about the y axis.</summary>
    public static void Lathe(
        this MeshBuilder mesh,
        Vector3 foot,
        Color color,
        params (float Radius, float Height)[] profile
    )
    {
        var sides = mesh.SidesFor(1.6f * profile.Max(point => point.Radius));
        mesh.Surface(
            sides,
            profile.Length - 1,
            color,
            (i, j) =>
            {
                // The normal is the slope between the two neighbouring points, turned outwards by
                // a quarter, which softens the edges. An end point stands in for the neighbour it
                // lacks. Listing the profile from the top down would turn the normals inwards.
                var (below, above) = (
                    profile[Math.Max(j - 1, 0)],
                    profile[Math.Min(j + 1, profile.Length - 1)]
                );
                var outward = Direction(i * Tau / sides, 0);
                return (
                    foot + outward * profile[j].Radius + Vector3.UnitY * profile[j].Height,
                    outward * (above.Height - below.Height) + Vector3.UnitY * (below.Radius - above.Radius)
                );
            }
        );
    }

    /// <summary>A cylinder standing on <paramref name="foot"/>, with a soft top edge and no underside.</summary>
    public static void Cylinder(
        this MeshBuilder mesh,
        Vector3 foot,
        float radius,
        float height,
        Color color,
        float bevel = 0.03f
    )
    {
        bevel = Min(bevel, Min(height, radius) / 2);
        // With radius 1 and height 2, the wall's top point gets a normal of 2 outwards and 0.03
        // up, and the next one 0.03 outwards and 1 up.
        mesh.Lathe(foot, color, (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height));
    }

    /// <summary>A ring lying flat, or the part of one between two angles counted from +x towards +z.</summary>
    public static void Ring(
        this MeshBuilder mesh,
        Vector3 center,
        float radius,
        float thickness,
        Color color,
        float from = 0,
        float to = 360
    )
    {
        // An arc gets its share of a full circle's segments, and 2 more so that a short one still
        // bends: a quarter of 24 gives 8.
        var segments = 2 + (int)(mesh.SidesFor(2 * radius) * Abs(to - from) / 360);
        var sides = mesh.SidesFor(0.6f * thickness);
        mesh.Surface(
            segments,
            sides,
            color,
            (i, j) =>
            {
                var angle = float.DegreesToRadians(float.Lerp(from, to, i / (float)segments));
                // The elevation goes all the way round here, and past 90 degrees it points back
                // towards the ring's middle. Thickness is thus the radius of the tube, not its
                // width.
                var normal = Direction(angle, j * Tau / sides);
                return (center + Direction(angle, 0) * radius + normal * thickness, normal);
            }
        );
    }

    /// <summary>An outline in the xy plane, counter-clockwise and all in sight of its middle, given depth and a soft edge.</summary>
    public static void Slab(
        this MeshBuilder mesh,
        Vector3 at,
        float depth,
        float bevel,
        Color color,
        params Vector2[] outline
    )
    {
        var count = outline.Length;
        var middle = outline.Aggregate(Vector2.Add) / count;
        mesh.Surface(
            count,
            5,
            color,
            (i, j) =>
            {
                var point = outline[i % count];
                // Both edges count equally, however long they are. Neighbouring points must
                // differ, the last and first included, since an edge of no length normalises to
                // NaN.
                var along =
                    Vector2.Normalize(outline[(i + 1) % count] - point)
                    + Vector2.Normalize(point - outline[(i + count - 1) % count]);
                // A quarter turn clockwise points out of a counter-clockwise outline: edges along
                // +x and then +y give (1, -1), scaled to length 1.
                var outward = Vector2.Normalize(new(along.Y, -along.X));
                var face = j < 3 ? -Vector3.UnitZ : Vector3.UnitZ;
                // Rows 0 to 5 run from the middle of the front over its inset edge and rim to the
                // back's rim, inset edge and middle, so j and 5 - j mirror each other.
                return Math.Min(j, 5 - j) switch
                {
                    0 => (at + new Vector3(middle, 0) + face * depth / 2, face),
                    1 => (at + new Vector3(point - outward * bevel, 0) + face * depth / 2, face),
                    _ => (at + new Vector3(point, 0) + face * (depth / 2 - bevel), new Vector3(outward, 0)),
                };
            }
        );
    }

    /// <summary>
    /// A unit vector from two angles in radians: around turns from +x towards +z, up rises from the
    /// ground plane towards +y.
    /// </summary>
    private static Vector3 Direction(float around, float up) =>
        new(Cos(around) * Cos(up), Sin(up), Sin(around) * Cos(up));
}
