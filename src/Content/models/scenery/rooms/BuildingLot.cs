using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>A room that is not bought yet: fenced off, its floor half laid, its furniture still under wraps.</summary>
internal static class BuildingLot
{
    private static readonly Finish Screed = Finishes.Boards(0xD6D0EA, 0xCAC3E0, 2.8f, 2.17f);
    private static readonly Color Chalk = Color.Hex(0xF1EEFA);
    private static readonly Color Timber = Color.Hex(0xE9B277);

    private static readonly Mesh Crate = new(mesh =>
    {
        mesh.Block(new(0, 0.4f, 0), new(0.94f, 0.8f, 0.94f), Timber.Deeper(0.2f));
        foreach (var face in (Sheet[])[Sheet.Level(mesh, 0.803f), Sheet.Upright(mesh, -0.473f).At(0, 0.4f)])
        {
            face.Frame(new(-0.47f, -0.4f, 0.47f, 0.4f), 0.13f, Palette.Wood);
            face.Stroke(0.13f, Palette.Wood, new(-0.38f, -0.32f), new(0.38f, 0.32f));
        }
    });

    private static readonly Mesh Cone = new(mesh =>
    {
        using var rough = mesh.Detail(0.8f);
        mesh.Block(new(0, 0.03f, 0), new(0.5f, 0.06f, 0.5f), Palette.Orange);
        mesh.Lathe(default, Palette.Orange, (0.2f, 0.06f), (0.04f, 0.66f), (0, 0.67f));
        mesh.Lathe(default, Palette.White, (0.16f, 0.27f), (0.115f, 0.43f));
    });

    private static readonly Mesh Planks = new(mesh =>
    {
        for (var plank = 0; plank < 5; plank++)
            mesh.Block(
                new(Grain(plank, 1) * 0.4f, 0.07f + plank / 3 * 0.14f, plank % 3 * 0.36f + plank / 3 * 0.18f),
                new(2.6f, 0.13f, 0.32f),
                Timber.Lighter(Grain(plank, 2) * 0.4f)
            );
    });

    private static readonly Mesh Ladder = new(mesh =>
    {
        foreach (var z in (float[])[-0.28f, 0.28f])
            mesh.Block(new(0, 0.06f, z), new(2.6f, 0.12f, 0.09f), Palette.Gold);
        foreach (var x in Spread(-1.3f, 1.3f, 0.42f))
            mesh.Block(new(x, 0.06f, 0), new(0.08f, 0.07f, 0.56f), Palette.Gold.Deeper(0.15f));
    });

    public static SceneObject Build(
        SceneObject stage,
        string name,
        RoomPlan room,
        RoomLook look,
        Landscape landscape
    )
    {
        var lot = stage.Child(name, room.Origin.AtHeight());
        lot.Child("Ground").Showing(Ground(room, look), MeshRole.Ground);
        lot.Child("Fence").Showing(Fence(room, look));
        lot.Child("Board", (room.Door(room.Entrance) - RoomPlan.Outward(room.Entrance) * 2.4f).AtHeight())
            .Showing(Board(room.Kind, look));

        var supplies = Supplies(look);
        var furniture = WrappedFurniture(look);
        lot.Child("Supplies", new(-4.3f, 0, -4)).Showing(supplies);
        lot.Child("Furniture", new(4.4f, 0, -4.1f)).Showing(furniture);
        lot.Child("Furniture", new(-4, 0, 3.2f), yaw: 12).Showing(furniture);
        lot.Child("Supplies", new(4.2f, 0, 3), yaw: -15).Showing(supplies);
        foreach (var x in (float[])[-4.6f, 4.6f])
            lot.Child("Shrubs", new(x, 0, 7.7f)).Showing(landscape.Shrubs);
        return lot;
    }

    private static Mesh Ground(RoomPlan room, RoomLook look) =>
        Sheet.GroundMesh(sheet =>
        {
            Screed.Cover(sheet.Within(room.Floor));
            foreach (
                var laid in (Rect[])
                    [
                        new(-7, -6.5f, -2.8f, -1),
                        new(-2.8f, -6.5f, -1.4f, -4),
                        new(2.8f, 1, 7, 6.5f),
                        new(0, 4, 2.8f, 6.5f),
                    ]
            )
                look.Floor.Cover(sheet.Coat(2).Within(laid));

            var chalk = sheet.Coat(5).At(0, 0.9f);
            for (var dash = 0; dash < 16; dash++)
                chalk.Stroke(
                    0.1f,
                    Chalk,
                    Sheet.Arc(default, 1.7f, dash * 22.5f, dash * 22.5f + 13, steps: 1)
                );
            Stencils.Trade(chalk.At(0, 0, 1.15f), room.Kind, Chalk);
        });

    private static Mesh Fence(RoomPlan room, RoomLook look) =>
        new(mesh =>
        {
            foreach (var side in Enum.GetValues<Side>())
            foreach (var (_, run) in WallRun.Along(room, side))
            {
                var along = WallRun.Direction(side);
                var length = Vector2.Dot(run.Size, along);
                using var turned = mesh.At(run.Center.AtHeight(), yaw: 90 * along.Y);
                foreach (var (index, x) in Spread(-length / 2, length / 2, 0.7f).Index())
                    mesh.Block(
                        new(x, 0.33f, 0),
                        new(0.62f, 0.66f, 0.14f),
                        index % 2 == 0 ? look.Paint.Lighter(0.2f) : Palette.White
                    );
                mesh.Block(new(0, 0.4f, 0), new(length, 0.12f, 0.07f), Timber);
            }
        });

    private static Mesh Board(RoomKind kind, RoomLook look) =>
        new(mesh =>
        {
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Block(new(side * 0.75f, 0.5f, 0.2f), new(0.12f, 1, 0.12f), Timber);
                mesh.Place(Cone, side * 1.6f, -0.5f + 0.3f * side, yaw: 20 * side);
            }
            using var leaning = mesh.At(new(0, 0.95f, 0), pitch: 35);
            mesh.Slab(default, 0.1f, 0.03f, Palette.White, Outlines.RoundedRectangle(2.1f, 1.5f, 0.25f));
            var poster = Sheet.Upright(mesh, -0.055f);
            poster.Rounded(new(-0.94f, -0.64f, 0.94f, 0.64f), 0.17f, look.Paint);
            Stencils.Trade(poster.Above.At(0, 0, 0.54f), kind, Palette.White);
            foreach (var side in (int[])[-1, 1])
                poster.Above.At(side * 0.64f, side * 0.25f).Fan(Palette.Gold, Outlines.Star(0.22f, 0.07f, 4));
        });

    private static Mesh Supplies(RoomLook look) =>
        new(mesh =>
        {
            mesh.Place(Planks, -0.7f, 0.7f, yaw: -8);
            mesh.Place(Ladder, -0.4f, -1.5f, yaw: 14);
            mesh.Place(PaintPot(look.Paint), 1.3f, -0.4f);
            mesh.Place(PaintPot(look.Fabric), 0.6f, -0.25f);
            mesh.Place(PaintPot(Palette.Gold), 1.5f, 0.35f);
            Sheet.Level(mesh, 0.025f).At(1.75f, -0.85f).Shape(look.Paint, Outlines.Oval(0.8f, 0.5f));
            foreach (var z in (float[])[-0.5f, -0.15f])
                mesh.Capsule(new(-1.8f, 0.15f, z), new(-0.6f, 0.15f, z + 0.1f), 0.15f, look.Wallpaper.Ground);
        });

    private static Mesh WrappedFurniture(RoomLook look) =>
        new(mesh =>
        {
            var cloth = look.Wash;
            using (mesh.At(new(0.8f, 0, 0.5f), Rotations.Yaw(-8), new(1.5f, 1.25f, 0.85f)))
                mesh.Add(DustSheet(cloth));
            using (mesh.At(new(0.25f, 0, -1.3f), Rotations.Yaw(20), new(0.62f, 0.75f, 0.58f)))
                mesh.Add(DustSheet(Palette.Cream));
            mesh.Place(Crate, -1.5f, 0.7f, yaw: -8);
            mesh.Place(Crate, -1.45f, 0.7f, yaw: 15, scale: 0.65f, y: 0.8f);
            mesh.Place(Crate, -1.2f, -0.9f, yaw: 14, scale: 0.85f);
            mesh.Place(Crate, 1.6f, -1.3f, yaw: -20, scale: 0.7f);
        });

    /// <summary>A cloth thrown over something boxy, roped round the middle and falling in folds.</summary>
    private static Mesh DustSheet(Color cloth) =>
        new(mesh =>
        {
            const int folds = 12;
            (float Radius, float Height, float Fold)[] drape =
            [
                (0.93f, 0, 0.03f),
                (0.8f, 0.42f, 0.015f),
                (0.83f, 0.8f, 0.005f),
                (0.68f, 1, 0),
                (0, 1.04f, 0),
            ];
            static Vector2 Squarish(int step)
            {
                var round = Heading(step * 180f / folds);
                return round / MathF.Sqrt(MathF.Sqrt(MathF.Pow(round.X, 4) + MathF.Pow(round.Y, 4)));
            }

            mesh.Surface(
                2 * folds,
                drape.Length - 1,
                cloth,
                (step, ring) =>
                {
                    var (radius, height, fold) = drape[ring];
                    var crease = step % 2 == 0 ? fold : -fold;
                    return (
                        (Squarish(step) * (radius + crease)).AtHeight(height),
                        (Squarish(step) * radius).AtHeight(0.3f + height * height + 22 * crease)
                    );
                }
            );
            mesh.Surface(
                2 * folds,
                1,
                Timber.Deeper(0.3f),
                (step, edge) =>
                    ((Squarish(step) * 0.86f).AtHeight(0.38f + 0.09f * edge), Squarish(step).AtHeight())
            );
        });

    private static Mesh PaintPot(Color paint) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.8f);
            mesh.Cylinder(default, 0.26f, 0.42f, Palette.White);
            mesh.Lathe(default, paint, (0.265f, 0.1f), (0.265f, 0.28f));
            Sheet.Level(mesh, 0.425f).Dot(default, 0.2f, paint);
        });
}
