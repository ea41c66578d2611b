/*
 * Draws two kinds of mess: hair for the floor and sludge with froth for the wash chair. Clippings
 * scatters copies of one Lock in a spiral, and Grime lays flat splashes and Froth over the basin,
 * cushion and floor. Nothing is random, so each call with the same builder state gives the same
 * heap. Grime relies on WashChair's published water level and bowl stretch to fit.
 */
namespace FringeAndFrock.Content;

/// <summary>What a customer leaves behind, loud enough to be seen from across the room.</summary>
internal static class SalonMess
{
    private static readonly Color Hair = Color.Hex(0x7E4529);
    private static readonly Color Sludge = Color.Hex(0xA8A544);
    private static readonly Color Suds = Color.Hex(0xEEF0C0);

    /// <summary>A heap of cut locks on the origin, thinning out towards its edge.</summary>
    public static void Clippings(MeshBuilder mesh)
    {
        const int Locks = 24;
        using var sheen = mesh.Glossy(0.3f);
        for (var i = 0; i < Locks; i++)
        {
            // Runs from 0 to 23/24 and drives distance, height and size together. Lock 12 has 0.5,
            // so it lies 0.33 out, 0.105 up and at scale 0.85.
            var outward = i / (float)Locks;
            var place = Vector3.Transform(
                new(0, 0.17f - 0.13f * outward, 0.1f + 0.46f * outward),
                Rotations.Yaw(i * Placing.GoldenAngle)
            );
            using var dropped = mesh.At(
                place,
                yaw: 65 + 70 * outward * MathF.Sin(i * 1.7f),
                scale: 1.15f - 0.6f * outward
            );
            Lock(mesh, Hair.Mix(Palette.Orange, i % 3 * 0.36f));
        }
    }

    /// <summary>In and around the basin of a wash chair on the origin.</summary>
    public static void Grime(MeshBuilder mesh)
    {
        // Uses the same frame as the bowl in WashChair.Basin, so the heights below are measured
        // from the water.
        using (mesh.At(WashChair.WaterLevel, Quaternion.Identity, WashChair.BowlStretch))
        {
            // The bowl's lip peaks at 0.08, so 0.095 lets the sludge lie over the rim.
            mesh.Inlay(new(0, 0.095f, 0), Sludge, Ornaments.Splash(1.08f));
            mesh.Inlay(new(0.04f, 0.105f, 0), Sludge.Deeper(0.4f), Ornaments.Splash(0.6f));
            Froth(mesh, new(-0.32f, 0.13f, 0.1f));
            Froth(mesh, new(0.3f, 0.13f, -0.2f));
        }
        mesh.Inlay(new(0.06f, Seat.Height + 0.01f, -0.08f), Sludge, Ornaments.Splash(0.52f));
        mesh.Inlay(new(0.2f, Joinery.AboveRugs, -0.66f), Sludge, Ornaments.Splash(0.95f));
        mesh.Inlay(new(-0.48f, Joinery.AboveRugs, -0.7f), Sludge, Ornaments.Splash(0.36f));
        Froth(mesh, new(0.36f, 0.08f, -0.74f));
    }

    /// <summary>A wavy strand along +z, pointed at both ends.</summary>
    private static void Lock(MeshBuilder mesh, Color color)
    {
        const int Steps = 7;
        mesh.Surface(
            2,
            Steps,
            color,
            (i, j) =>
            {
                var along = j / (float)Steps;
                // Zero at both ends, which closes the strand to a point there.
                var girth = 0.07f * MathF.Sin(along * MathF.PI);
                var wave = 0.075f * MathF.Sin(along * MathF.Tau);
                // The three columns are left edge, ridge and right edge: i % 2 lifts just the
                // middle one, giving a tent-shaped section. The normals lean outwards with i, so
                // the light rounds it off.
                return (new(wave + (i - 1) * girth, i % 2 * girth, (along - 0.5f) * 0.6f), new(i - 1, 1, 0));
            }
        );
    }

    private static void Froth(MeshBuilder mesh, Vector3 at)
    {
        mesh.Ball(at, 0.12f, Suds);
        mesh.Ball(at + new Vector3(0.15f, -0.01f, 0.06f), 0.08f, Suds);
        mesh.Ball(at + new Vector3(0.04f, -0.01f, -0.15f), 0.065f, Suds);
    }
}
