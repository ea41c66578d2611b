namespace FringeAndFrock.Content;

/// <summary>
/// One room on a stage's grid. Only its north wall is tall; the strip behind that wall, which it hides from
/// the camera, is kept between the rows so that nobody ever stands there.
/// </summary>
public sealed class RoomPlan(RoomKind kind, int column, int row, RoomPlan? enteredFrom)
{
    public const float Width = 14;
    public const float Depth = 13;
    public const float DoorWidth = 2.8f;

    private const float ColumnGap = 1;
    private const float RowGap = 2.5f;
    private const float LobbyDepth = 10;

    /// <summary>East and west doors open onto an aisle this far north of the room's middle.</summary>
    private const float SideDoorOffset = -0.6f;

    /// <summary>From the middle of one cell of the grid to the next.</summary>
    public static Vector2 Pitch => new(Width + ColumnGap, Depth + RowGap);

    public RoomKind Kind => kind;
    public int Column => column;
    public int Row => row;

    /// <summary>The neighbour whose door leads here; the lobby is entered from the street.</summary>
    public RoomPlan? EnteredFrom => enteredFrom;

    /// <summary>The side with the door that the room is entered by.</summary>
    public Side Entrance { get; } =
        enteredFrom is null ? Side.South : SideTowards(enteredFrom.Column - column, enteredFrom.Row - row);

    /// <summary>The origin of the room's own coordinates, in world (x, z).</summary>
    public Vector2 Origin { get; } = Pitch * new Vector2(column, row);

    /// <summary>The rooms whose doors are in this room's walls.</summary>
    public List<RoomPlan> LeadsTo { get; } = [];

    /// <summary>The floor between the walls, in the room's own coordinates. The lobby stops short in the south.</summary>
    public Rect Floor =>
        new(-Width / 2, Depth / 2 - (kind == RoomKind.Lobby ? LobbyDepth : Depth), Width / 2, Depth / 2);

    /// <summary>How a room is named in a fault: "apparel room at (1, 3)".</summary>
    public static string Describe(RoomKind kind, int column, int row) =>
        $"{kind.ToString().ToLowerInvariant()}{(kind == RoomKind.Lobby ? "" : " room")} at ({column}, {row})";

    public override string ToString() => Describe(kind, column, row);

    public static Side Opposite(Side side) => (Side)(((int)side + 2) % 4);

    public static Vector2 Outward(Side side) =>
        side switch
        {
            Side.North => Vector2.UnitY,
            Side.East => Vector2.UnitX,
            Side.South => -Vector2.UnitY,
            _ => -Vector2.UnitX,
        };

    public bool HasDoor(Side side) =>
        side == Entrance || LeadsTo.Exists(next => next.Entrance == Opposite(side));

    /// <summary>The middle of the doorway on that side, at the floor's edge, in the room's own coordinates.</summary>
    public Vector2 Door(Side side) =>
        side switch
        {
            Side.North => new(0, Floor.Max.Y),
            Side.East => new(Floor.Max.X, SideDoorOffset),
            Side.South => new(0, Floor.Min.Y),
            _ => new(Floor.Min.X, SideDoorOffset),
        };

    private static Side SideTowards(int columns, int rows) =>
        (columns, rows) switch
        {
            (0, 1) => Side.North,
            (1, 0) => Side.East,
            (0, -1) => Side.South,
            (-1, 0) => Side.West,
            _ => throw new ArgumentException("A room must lie right beside the one it is entered from."),
        };
}
