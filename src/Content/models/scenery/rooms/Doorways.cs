/*
 * Furnishes the openings between rooms. Build gives each door of a bought room its posts, then
 * joins the entrance to the room before it with a Passage, or makes a StreetDoor when there is
 * none. Barrier serves a room that is still closed and hangs on the room before it. Threshold
 * gives the middle of a doorway within the wall, on which posts, barrier and street door are
 * centred.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>Door posts, the passage that leads into a room, and the barrier that closes it.</summary>
internal static class Doorways
{
    private const float PostWidth = 0.44f;
    private const float HalfDoor = RoomPlan.DoorWidth / 2;

    private static readonly Color Lamplight = Color.Hex(0xFFF1B8);

    private static readonly Mesh Trestle = new(mesh =>
    {
        // Area does not turn with At, so the slanted stripes are cut off straight at the edges of
        // the mat. They start beyond its ends, at 1.8 against 1.35, to fill the corners too.
        var warning = Sheet.Level(mesh, 0.03f).Within(new(-1.35f, -0.3f, 1.35f, 0.3f));
        warning.Fill(Palette.Gold);
        foreach (var x in Spread(-1.8f, 1.8f, 0.6f))
            warning.Above.At(x, 0, degrees: -35).Patch(new(-0.12f, -1, 0.12f, 1), Palette.Navy);
        foreach (var height in (float[])[0.38f, 0.78f])
        {
            mesh.Box(new(0, height, 0), new(2.6f, 0.26f, 0.22f), 0.03f, Palette.White);
            foreach (var x in Spread(-1.3f, 1.3f, 0.52f))
                mesh.Block(new(x, height, 0), new(0.26f, 0.27f, 0.23f), Palette.Coral);
        }
        foreach (var x in (float[])[-1.04f, 1.04f])
        {
            mesh.Block(new(x, 0.5f, 0), new(0.13f, 1, 0.13f), Palette.Navy);
            mesh.Box(new(x, 0.05f, 0), new(0.22f, 0.1f, 0.5f), 0.03f, Palette.Navy);
            using (mesh.Glowing(0.5f))
                mesh.Ball(new(x, 1.07f, 0), 0.13f, Palette.Gold);
        }
    });

    public static void Build(SceneObject model, RoomPlan room, RoomLook look)
    {
        foreach (var side in Enum.GetValues<Side>().Where(room.HasDoor))
            model.Child($"{side}DoorPosts").Showing(Posts(room, side, look));

        if (room.EnteredFrom is { } previous)
            Passage(model.Child("Passage"), room, previous, look);
        else
            StreetDoor(model, room);
    }

    /// <summary>Stands in the door that leads to <paramref name="closed"/>, as part of the room before it.</summary>
    public static SceneObject Barrier(SceneObject previousRoom, string name, RoomPlan closed)
    {
        // A room entered from its south is left through the north door of the room before it. The
        // closed room must have such a room, and previousRoom must be its object, as the threshold
        // is in that room's coordinates.
        var side = RoomPlan.Opposite(closed.Entrance);
        return previousRoom
            .Child(
                name,
                Threshold(closed.EnteredFrom!, side).AtHeight(),
                yaw: side is Side.East or Side.West ? 90 : 0
            )
            .Showing(Trestle)
            .MakeSolid(Rect.Around(default, new(RoomPlan.DoorWidth, WallRun.Thickness)));
    }

    private static Vector2 Threshold(RoomPlan room, Side side) =>
        room.Door(side) + RoomPlan.Outward(side) * WallRun.Thickness / 2;

    private static Mesh Posts(RoomPlan room, Side side, RoomLook look) =>
        new(mesh =>
        {
            var height = side == Side.North ? WallRun.TallHeight + 0.12f : 0.85f;
            foreach (var hand in (int[])[-1, 1])
            {
                // The post's centre lies 0.15 beyond the edge of the opening, so the post reaches
                // 0.07 into the doorway and overlaps the wall's end.
                var foot =
                    Threshold(room, side)
                    + WallRun.Direction(side) * hand * (HalfDoor + PostWidth / 2 - 0.07f);
                using var post = mesh.At(foot.AtHeight());
                mesh.Box(new(0, height / 2, 0), new(PostWidth, height, PostWidth), 0.04f, look.Trim);
                mesh.Box(new(0, height, 0), new(PostWidth + 0.1f, 0.1f, PostWidth + 0.1f), 0.04f, look.Paint);
                using (mesh.Glowing(0.7f))
                    mesh.Ball(new(0, height + 0.2f, 0), 0.18f, Lamplight);
            }
        });

    private static void Passage(SceneObject passage, RoomPlan room, RoomPlan previous, RoomLook look)
    {
        // Both ends are in this room's coordinates. With origins 16 apart and doors 6.5 from them,
        // near is -6.5 and far is -16 + 6.5 = -9.5.
        var (near, far) = (
            room.Door(room.Entrance),
            previous.Origin - room.Origin + previous.Door(RoomPlan.Opposite(room.Entrance))
        );
        var (middle, across) = ((near + far) / 2, WallRun.Direction(room.Entrance));
        // The doors must lie in line and apart, so that one part is 0 and the other is the gap,
        // such as (0, 3). Adding the door's width across then gives the floor's size.
        var length = Vector2.Abs(far - near);
        var floor = Rect.Around(middle, length + across * RoomPlan.DoorWidth);
        passage.Showing(Sheet.GroundMesh(sheet => Sill(sheet, floor, look)), MeshRole.Ground);

        // Both doors are measured at the inner face of their walls, so a wall's thickness comes
        // off each end to keep the side walls out of the rooms' own.
        var betweenWalls = length - Vector2.Normalize(length) * 2 * WallRun.Thickness;
        foreach (var hand in (int[])[-1, 1])
        {
            var footprint = Rect.Around(
                middle + across * hand * (HalfDoor + WallRun.Thickness / 2),
                betweenWalls + across * WallRun.Thickness
            );
            passage.Child("Wall").Showing(RoomWalls.Low(footprint, look, height: 0.45f)).MakeSolid(footprint);
        }
    }

    /// <summary>Customers come and go through it; the player is kept in.</summary>
    private static void StreetDoor(SceneObject lobby, RoomPlan room)
    {
        // Gets a bare Collider, without the NavObstacle that the podium in a boutique has as well.
        var gap = Rect.Around(Threshold(room, Side.South), new(RoomPlan.DoorWidth, WallRun.Thickness));
        lobby
            .Child("StreetDoor")
            .Showing(
                Sheet.GroundMesh(sheet => sheet.Coat(8).Patch(gap, Palette.Gold.Lighter(0.3f))),
                MeshRole.Ground
            )
            .Add(new Collider { Center = gap.Center.AtHeight(0.5f), Size = gap.Size.AtHeight(1) });
    }

    private static void Sill(Sheet sheet, Rect floor, RoomLook look)
    {
        sheet.Coat(4).Patch(floor, Palette.Cream);
        // Striped paints up to three coats above its own, so the rug takes coats 5 to 8. It is 0.1
        // smaller all round, which leaves a cream edge.
        Rugs.Striped(sheet.Coat(5), floor.Grown(-0.1f), look.Fabric.Lighter(0.15f), Palette.Cream);
    }
}
