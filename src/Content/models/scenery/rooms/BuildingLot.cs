/*
 * Assembles the scene for a room that is still for sale. Build hangs everything on one object at
 * the room's origin, so the positions below it are in the room's own coordinates. Ground, Fence
 * and Board make meshes for this room from its plan and look, while the supplies and wrapped
 * furniture come from BuildingSupplies. Stencils.Trade marks both the floor and the board with the
 * room's trade.
 */
using static FringeAndFrock.Content.BuildingSupplies;
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>A room that is not bought yet: fenced off, its floor half laid, its furniture still under wraps.</summary>
internal static class BuildingLot
{
    private static readonly Finish Screed = Finishes.Boards(0xD6D0EA, 0xCAC3E0, 2.8f, 2.17f);
    private static readonly Color Chalk = Color.Hex(0xF1EEFA);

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
        // Outward points out of the room, so subtracting it sets the board 2.4 inside the
        // entrance. It is not turned to the entrance side, because its poster is painted to face
        // the camera.
        lot.Child("Board", (room.Door(room.Entrance) - RoomPlan.Outward(room.Entrance) * 2.4f).AtHeight())
            .Showing(Board(room.Kind, look));

        // Each mesh is made once and shown by two objects, which differ in place and yaw.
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
            // The layers start at coats 0, 2 and 5, because surfaces in the same plane would
            // flicker through one another.
            Screed.Cover(sheet.Within(room.Floor));
            // Two pairs of rectangles form stepped corners. The pieces of a pair share an edge but
            // do not overlap, as they lie in the same coat. The numbers are fixed, so a floor of
            // another size needs new ones.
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
            // Sixteen steps of 22.5 degrees close the circle, each with 13 degrees of chalk and a
            // gap of 9.5. One step per arc makes every dash straight.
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
                // The dot product picks the side of the footprint that runs along the wall: size
                // (6, 0.3) along (1, 0) gives 6. The yaw then turns the local x axis to match, 0
                // for that wall and 90 for one along (0, 1).
                var length = Vector2.Dot(run.Size, along);
                using var turned = mesh.At(run.Center.AtHeight(), yaw: 90 * along.Y);
                foreach (var (index, x) in Spread(-length / 2, length / 2, 0.7f).Index())
                    mesh.Block(
                        new(x, 0.33f, 0),
                        new(0.62f, 0.66f, 0.14f),
                        index % 2 == 0 ? look.Paint.Lighter(0.2f) : Palette.White
                    );
                // The rail is half as thick as the pales, so it shows only in the gaps between
                // them.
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
            // Stays in force to the end of the recipe, so the board, poster and emblems all lean
            // together. The posts and cones must come before it to stay upright.
            using var leaning = mesh.At(new(0, 0.95f, 0), pitch: 35);
            mesh.Slab(default, 0.1f, 0.03f, Palette.White, Outlines.RoundedRectangle(2.1f, 1.5f, 0.25f));
            var poster = Sheet.Upright(mesh, -0.055f);
            poster.Rounded(new(-0.94f, -0.64f, 0.94f, 0.64f), 0.17f, look.Paint);
            Stencils.Trade(poster.Above.At(0, 0, 0.54f), kind, Palette.White);
            foreach (var side in (int[])[-1, 1])
                poster.Above.At(side * 0.64f, side * 0.25f).Fan(Palette.Gold, Outlines.Star(0.22f, 0.07f, 4));
        });
}
