using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>A room that is not bought yet: fenced off, its floor half laid, its furniture still under wraps.</summary>
internal static class BuildingLot
{
    private static readonly Finish Screed = Finishes.Boards(0xCFC9E2, 0xC4BDDA, 2.8f, 2.17f);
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
        lot.Child("Board", new(0, 0, -2.6f)).Showing(Board(room.Kind, look));

        var supplies = Supplies(look);
        var furniture = WrappedFurniture(look);
        lot.Child("Supplies", new(-4.2f, 0, -3.6f)).Showing(supplies);
        lot.Child("Furniture", new(4, 0, -3.6f)).Showing(furniture);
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
            var tarpaulin = look.Fabric.Lighter(0.3f);
            mesh.Box(new(0.6f, 0.3f, 0.5f), new(2.4f, 0.9f, 1.4f), 0.25f, tarpaulin);
            mesh.Box(new(0.6f, 0.6f, 0.95f), new(2.3f, 1, 0.6f), 0.25f, tarpaulin);
            foreach (var x in (float[])[0, 1.2f])
            {
                mesh.Box(new(x, 0.3f, 0.5f), new(0.5f, 0.93f, 1.43f), 0.25f, Palette.Cream);
                mesh.Box(new(x, 0.6f, 0.95f), new(0.5f, 1.03f, 0.63f), 0.25f, Palette.Cream);
            }
            mesh.Place(Crate, -1.5f, 0.7f, yaw: -8);
            mesh.Place(Crate, -1.45f, 0.7f, yaw: 15, scale: 0.65f, y: 0.8f);
            mesh.Place(Crate, -0.9f, -1.1f, yaw: 14, scale: 0.85f);
            mesh.Place(Crate, 1.3f, -1.4f, yaw: -20, scale: 0.7f);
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
