/*
 * Builds the neighbouring cottage, beach hut and town house, each as a mesh composed by a callback
 * on a MeshBuilder. Cottage and BeachHut first call Gabled, which raises walls and roof and hands
 * back a sheet on the front face, where Door and Window then paint. Townhouse stacks its own boxes
 * and makes its own sheet, but shares Window. The front lies at z 0 and the body runs towards +z,
 * so bushes, steps and window boxes take negative z. Whatever is painted over something else needs
 * a higher coat.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>The neighbours' buildings, with their fronts on the origin.</summary>
internal static class Houses
{
    public static Mesh Cottage(Color walls, Color roof) =>
        new(mesh =>
        {
            var front = Gabled(mesh, width: 4, depth: 3, eaves: 2, walls, roof);
            Door(front, roof);
            foreach (var x in (float[])[-1.25f, 1.25f])
            {
                Window(front.At(x, 0.7f));
                mesh.Place(Greenery.Bush(Greenery.Fresh, Palette.White), x * 1.1f, -0.45f, scale: 0.75f);
            }
            front.Dot(new(0, 2.45f), 0.32f, Palette.White);
            front.Above.Dot(new(0, 2.45f), 0.23f, Palette.Sky.Lighter(0.4f));
            // The chimney spans heights 2.55 to 3.65, so its foot is sunk in the roof's slope and
            // its top clears the ridge at about 3.4.
            mesh.Box(new(1.1f, 3.1f, 1.8f), new(0.5f, 1.1f, 0.5f), 0.04f, Palette.Cream);
        });

    public static Mesh BeachHut(Color paint) =>
        new(mesh =>
        {
            var front = Gabled(mesh, width: 1.7f, depth: 1.6f, eaves: 1.6f, Palette.White, paint);
            foreach (var x in Spread(-0.85f, 0.85f, 0.42f))
                front.Patch(new(x - 0.11f, 0, x + 0.11f, 1.6f), paint.Lighter(0.25f));
            // The stripes already lie on the front's own coat, so the door has to start one coat
            // higher.
            Door(front.Above, paint.Deeper(0.25f));
            mesh.Block(new(0, 0.06f, -0.3f), new(1.7f, 0.12f, 0.6f), Palette.Wood);
        });

    public static Mesh Townhouse(Color stone, Color awning) =>
        new(mesh =>
        {
            const float width = 3.7f;
            const float height = 4.3f;
            var slate = Color.Hex(0x6B70B4);
            var footprint = new Rect(-width / 2, 0, width / 2, 2.6f);
            mesh.Raise(footprint, 0, height, stone);
            mesh.Raise(footprint.Grown(0.06f), height, height + 0.14f, Palette.Cream);
            // The box spans 4.05 to 5.15, which hides its rounded foot inside the walls and the
            // cornice.
            mesh.Box(new(0, height + 0.3f, 1.3f), new(width - 0.1f, 1.1f, 2.5f), 0.3f, slate);
            mesh.Block(new(1, height + 1, 1.5f), new(0.6f, 0.6f, 0.4f), stone);

            var front = Sheet.Upright(mesh).Above;
            front.Patch(new(-1.65f, 0, 1.65f, 1.9f), awning.Deeper(0.4f));
            front.Above.Patch(new(-1.5f, 0.35f, 0.5f, 1.7f), Palette.Gold.Lighter(0.6f));
            front.Above.Patch(new(0.75f, 0, 1.45f, 1.7f), Palette.Glass);
            foreach (var x in Spread(-1.7f, 1.7f, 1.1f))
            {
                Window(front.At(x, 2.75f, 1.1f));
                mesh.Block(new(x, 2.72f, -0.12f), new(0.85f, 0.2f, 0.24f), Greenery.Clipped);
            }
            // The tilt lasts until the lambda ends, so anything added after the awning would slope
            // too. Each strip is 0.39 wide, like the spacing asked of Spread, so the two must
            // change together.
            using var sloping = mesh.At(new(0, 2.25f, 0), pitch: -28);
            foreach (var (index, x) in Spread(-1.75f, 1.75f, 0.39f).Index())
                Sheet
                    .Level(mesh)
                    .At(x, 0)
                    .Shape(
                        index % 2 == 0 ? awning : Palette.White,
                        [
                            new(-0.195f, 0),
                            .. Sheet.Arc(new(0, -0.6f), 0.195f, 180, 360, steps: 4),
                            new(0.195f, 0),
                        ]
                    );
        });

    /// <summary>Builds walls and a pitched roof, and returns the gable end to paint on.</summary>
    private static Sheet Gabled(
        MeshBuilder mesh,
        float width,
        float depth,
        float eaves,
        Color walls,
        Color roof
    )
    {
        const float slope = 35;
        const int courses = 4;
        var half = width / 2;
        // For the cottage, half is 2 and the eaves are at 2, so the ridge comes to 2 + 2 * 0.70 =
        // 3.40.
        var ridge = eaves + half * MathF.Tan(float.DegreesToRadians(slope));
        mesh.Raise(new(-half, 0, half, depth), 0, eaves, walls);
        mesh.Decal(default, walls, new(-half, eaves), new(half, eaves), new(0, ridge));

        // The slope's length plus an overhang of 0.25 past the eaves is shared out among the
        // courses. For the cottage that is (2.44 + 0.25) / 4 = 0.67.
        var course = (Vector2.Distance(new(0, ridge), new(half, eaves)) + 0.25f) / courses;
        foreach (var side in (int[])[-1, 1])
        {
            // The tilt is released at the end of each pass. Otherwise the second side and the
            // ridge cap would inherit it.
            using var pitched = mesh.At(new(0, ridge + 0.04f, depth / 2), roll: -side * slope);
            for (var row = 0; row < courses; row++)
                mesh.Block(
                    new(side * (row + 0.5f) * course, 0, 0),
                    new(course, 0.14f, depth + 0.4f),
                    roof.Lighter(row % 2 * 0.16f)
                );
        }
        mesh.Block(new(0, ridge + 0.1f, depth / 2), new(0.2f, 0.12f, depth + 0.46f), Palette.White);
        return Sheet.Upright(mesh).Above;
    }

    private static void Door(Sheet sheet, Color paint)
    {
        sheet.Shape(Palette.White, Outlines.Arch(0.95f, 1.45f));
        sheet.Above.Shape(paint, Outlines.Arch(0.75f, 1.35f));
        sheet.Coat(2).Dot(new(0.22f, 0.62f), 0.05f, Palette.Gold);
    }

    /// <summary>
    /// Takes three coats from the sheet it is given. Both bars can share the last one because they
    /// have the same colour where they cross.
    /// </summary>
    private static void Window(Sheet sheet)
    {
        sheet.Shape(Palette.White, Outlines.Arch(0.76f, 1.05f, steps: 5));
        sheet.Above.At(0, 0.07f).Shape(Palette.Sky.Lighter(0.4f), Outlines.Arch(0.6f, 0.9f, steps: 5));
        sheet.Coat(2).Patch(new(-0.03f, 0, 0.03f, 1), Palette.White);
        sheet.Coat(2).Patch(new(-0.32f, 0.52f, 0.32f, 0.58f), Palette.White);
    }
}
