/*
 * Assembles one room under a new child of the stage, placed at the room's origin, so everything
 * below it uses room coordinates. The backyard's floor and the wall nearest to it go under a node
 * of their own, apart from the rest of the room. Doorways and furnishings are added last.
 */
namespace FringeAndFrock.Content;

/// <summary>An open room without its stations: floor, walls, doorways and decoration.</summary>
internal static class RoomModel
{
    public static SceneObject Build(
        SceneObject stage,
        string name,
        RoomPlan room,
        RoomLook look,
        StageTheme theme
    )
    {
        var model = stage.Child(name, room.Origin.AtHeight());
        model.Child("Floor").Showing(RoomFloors.Of(room, look, theme), MeshRole.Ground);

        var backyard = model.Child("Backyard");
        backyard.Child("Floor").Showing(RoomFloors.Backyard(room, look), MeshRole.Ground);

        // Made into a list because it is read twice, by the search for the nearest wall and by the
        // loop that compares against its result.
        var walls = Enum.GetValues<Side>().SelectMany(side => WallRun.Along(room, side)).ToList();
        var supplies = RoomFloors.BackyardOf(room).Center;
        var behindSupplies = walls.MinBy(wall =>
            Vector2.Distance(wall.Footprint.Nearest(supplies), supplies)
        );
        foreach (var wall in walls)
        {
            var piece =
                wall == behindSupplies ? backyard.Child("Lock_ToBackyard") : model.Child($"{wall.Side}Wall");
            piece.MakeSolid(wall.Footprint, wall.Height);
            piece.Showing(
                wall.Side == Side.North
                    ? RoomWalls.Tall(wall, look, theme)
                    : RoomWalls.Low(wall.Footprint, look)
            );
        }

        Doorways.Build(model, room, look);
        Furnishings.Build(model, room, look, theme);
        return model;
    }
}
