/*
 * Supplies the benches, lamps, cars, parasols and signs that a landscape can place, and paints the
 * street and the forecourt. The meshes stand on their own origins, while the two Pave methods and
 * the Z constants use the coordinates of a cell in the lobby's row. They lean on the rectangles in
 * Landscape, so pavement, road, path and bay have to be moved together. Tilts, gloss and glow are
 * scopes on the builder, and only what is added before a scope closes is affected.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>What the landscapes have in common.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// This is 0.2 inside the pavement, whose edge with the road is at -9.7.
    /// </summary>
    public const float KerbZ = -9.5f;
    public const float ParkingLaneZ = -11.1f;

    /// <summary>
    /// The north edge equals the pavement's south edge, and the width equals a cell's, so the roads
    /// of neighbouring cells join without a gap.
    /// </summary>
    private static readonly Rect Road = new(-7.5f, -15.5f, 7.5f, -9.7f);

    public static Mesh Bench(Color paint) =>
        new(mesh =>
        {
            // Each pass adds one seat plank and one back board. The back is on the +z side, so the
            // bench faces -z as the houses do.
            foreach (var slat in (int[])[0, 1])
            {
                mesh.Block(new(0, 0.4f, -0.14f + slat * 0.25f), new(1.7f, 0.07f, 0.21f), paint);
                mesh.Block(new(0, 0.6f + slat * 0.22f, 0.28f), new(1.7f, 0.17f, 0.07f), paint);
            }
            foreach (var x in (float[])[-0.68f, 0.68f])
            {
                mesh.Block(new(x, 0.18f, 0.02f), new(0.1f, 0.36f, 0.5f), Palette.Navy);
                mesh.Block(new(x, 0.45f, 0.35f), new(0.1f, 0.9f, 0.07f), Palette.Navy);
            }
        });

    public static Mesh Lamp(Color paint) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.8f);
            mesh.Lathe(
                default,
                paint,
                (0.2f, 0),
                (0.16f, 0.3f),
                (0.06f, 0.45f),
                (0.05f, 1.85f),
                (0.17f, 1.95f)
            );
            // The cap starts at 2.34, just under the globe's top at 2.39, so no gap shows between
            // them.
            mesh.Lathe(new(0, 2.34f, 0), paint, (0.13f, 0), (0, 0.17f));
            using (mesh.Glowing(0.7f))
                mesh.Ball(new(0, 2.14f, 0), 0.25f, Palette.Gold.Lighter(0.65f));
        });

    /// <summary>Faces +x.</summary>
    public static Mesh Car(Color paint) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.8f);
            using (mesh.Glossy(0.5f))
            {
                mesh.Box(new(0, 0.52f, 0), new(3.1f, 0.66f, 1.5f), 0.28f, paint);
                mesh.Box(new(-0.2f, 0.95f, 0), new(1.8f, 0.7f, 1.3f), 0.26f, Palette.Glass);
                mesh.Box(new(-0.22f, 1.27f, 0), new(1.5f, 0.14f, 1.16f), 0.07f, paint.Lighter(0.2f));
            }
            // The pillar is 1.31 wide against the cabin's 1.3, so it stands 0.005 proud of the
            // glass on each side instead of vanishing inside it.
            mesh.Block(new(-0.2f, 1, 0), new(0.12f, 0.46f, 1.31f), paint);
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Ball(new(1.44f, 0.62f, side * 0.45f), 0.13f, Palette.Cream);
                // Here side moves the wheel along the car, whereas for the headlamp it moves
                // across. The pitch lays the cylinder on its side, and the hub is painted 0.005
                // beyond its end face.
                using var wheel = mesh.At(new(side * 0.92f, 0.3f, -0.55f), pitch: -90);
                mesh.Cylinder(default, 0.31f, 0.24f, Palette.Ink, bevel: 0.06f);
                Sheet.Level(mesh, 0.245f).Dot(default, 0.15f, Palette.Steel);
            }
        });

    public static Mesh Parasol(Color color) =>
        new(mesh =>
        {
            // An even number lets the two colours alternate all the way round; an odd one would
            // put two coloured gores side by side.
            const int gores = 10;
            (float Radius, float Height)[] profile = [(1.15f, 1.45f), (1.12f, 1.58f), (0.62f, 1.88f), (0, 2)];
            mesh.Block(new(0, 1.05f, 0), new(0.06f, 2.1f, 0.06f), Palette.White);
            foreach (var gore in Enumerable.Range(0, gores))
                mesh.Surface(
                    1,
                    profile.Length - 1,
                    gore % 2 == 0 ? color : Palette.White,
                    (edge, ring) =>
                    {
                        // Edge 1 of one gore has the same heading as edge 0 of the next, so the
                        // seams close: gore 3 ends at 360 * 4 / 10 = 144 degrees, where gore 4
                        // begins.
                        var outward = Heading(360f * (gore + edge) / gores);
                        return (
                            (outward * profile[ring].Radius).AtHeight(profile[ring].Height),
                            (outward * profile[ring].Radius).AtHeight(1.2f)
                        );
                    }
                );
        });

    /// <summary>A folding board that shows the shop's trade.</summary>
    public static Mesh PavementSign(Color paint) =>
        new(mesh =>
        {
            using (mesh.At(new(0, 0.45f, 0.2f), pitch: -20))
                mesh.Block(default, new(0.8f, 0.95f, 0.06f), Palette.Wood);
            using var front = mesh.At(new(0, 0.45f, -0.15f), pitch: 22);
            mesh.Block(default, new(0.8f, 0.98f, 0.06f), Palette.Wood);
            // Made while the front board's tilt is open, so the slate leans with it. The offset of
            // 0.035 clears the board's half thickness of 0.03.
            var slate = Sheet.Upright(mesh, -0.035f);
            slate.Patch(new(-0.33f, -0.38f, 0.33f, 0.42f), paint);
            Stencils.Scissors(slate.Above.At(0, 0.02f, 0.33f), Palette.White);
        });

    public static void PaveStreet(Sheet sheet, Finish paving, Color tarmac)
    {
        paving.Cover(sheet.Within(Landscape.Pavement));
        paving.Cover(sheet.Within(new(Road.Min.X, Road.Min.Y - 3, Road.Max.X, Road.Min.Y)));
        sheet.Patch(Road, tarmac);
        sheet.Above.Patch(Road with { Min = new(Road.Min.X, Road.Max.Y - 0.32f) }, tarmac.Deeper(0.2f));
        sheet.Coat(2).Patch(Road with { Min = new(Road.Min.X, Road.Max.Y - 0.2f) }, Palette.Cream);
        // Dashes near the middle are dropped to leave room for the crossing. One at x 1.25 would
        // reach from 0.65 to 1.85, over stripes that end at 1.3.
        foreach (var x in Spread(Road.Min.X, Road.Max.X, 2.5f).Where(x => MathF.Abs(x) > 2))
            sheet.Above.Patch(Rect.Around(new(x, Road.Center.Y), new(1.2f, 0.14f)), Palette.Cream);
        foreach (var z in Spread(Road.Min.Y, Road.Max.Y - 0.4f, 0.9f))
            sheet.Above.Patch(Rect.Around(new(0, z), new(2.6f, 0.45f)), Palette.Cream);
    }

    /// <summary>The path with its carpet, and the bay where the van stands.</summary>
    public static void PaveForecourt(Sheet sheet, Finish paving, Color carpet)
    {
        // One paved area takes in both path and bay. Boards fills two coats, which leaves coat 2
        // free for the frame and the runner; a finish that draws on a third coat would share it
        // with them.
        paving.Cover(sheet.Within(new(-1.75f, Landscape.Path.Min.Y, 7.3f, Landscape.Path.Max.Y)));
        sheet.Coat(2).Frame(Landscape.ParkingBay, 0.09f, Palette.White);
        Rugs.Runner(sheet.Coat(2), new(-1.05f, -6.95f, 1.05f, -3.6f), carpet, Palette.Gold.Lighter(0.4f));
    }
}
