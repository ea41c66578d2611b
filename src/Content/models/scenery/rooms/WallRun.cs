namespace FringeAndFrock.Content;

/// <summary>An unbroken stretch of wall, just outside its room's floor.</summary>
internal readonly record struct WallRun(Side Side, Rect Footprint)
{
    public const float Thickness = 0.3f;
    public const float TallHeight = 2.6f;
    public const float LowHeight = 0.55f;

    public float Height => Side == Side.North ? TallHeight : LowHeight;

    /// <summary>One side of a room: a single run, or two with the door between them.</summary>
    public static WallRun[] Along(RoomPlan room, Side side)
    {
        var (floor, outside) = (room.Floor, room.Floor.Grown(Thickness));
        Rect whole = side switch
        {
            Side.North => new(outside.Min.X, floor.Max.Y, outside.Max.X, outside.Max.Y),
            Side.South => new(outside.Min.X, outside.Min.Y, outside.Max.X, floor.Min.Y),
            Side.East => new(floor.Max.X, floor.Min.Y, outside.Max.X, floor.Max.Y),
            _ => new(outside.Min.X, floor.Min.Y, floor.Min.X, floor.Max.Y),
        };
        if (!room.HasDoor(side))
            return [new(side, whole)];

        var along = Direction(side);
        var halfDoor = new Vector2(RoomPlan.DoorWidth / 2);
        return
        [
            new(side, whole with { Max = Vector2.Lerp(whole.Max, room.Door(side) - halfDoor, along) }),
            new(side, whole with { Min = Vector2.Lerp(whole.Min, room.Door(side) + halfDoor, along) }),
        ];
    }

    /// <summary>The axis that a wall on that side runs along.</summary>
    public static Vector2 Direction(Side side) =>
        side is Side.North or Side.South ? Vector2.UnitX : Vector2.UnitY;
}
