namespace FringeAndFrock.Content;

/// <summary>Which rooms a stage has and where. The lobby is at (0, 0), with the street to its south.</summary>
public sealed class FloorPlan(StageTheme theme)
{
    private readonly List<RoomPlan> rooms = [];

    public StageTheme Theme => theme;
    public RoomPlan Lobby { get; } = new(RoomKind.Lobby, 0, 0, null);

    /// <summary>In the order they are bought.</summary>
    public IReadOnlyList<RoomPlan> Rooms => rooms;

    /// <summary>Where customers appear and vanish: along the pavement, out of the camera's sight.</summary>
    public static Vector2 StreetWest => new(-16, -8.5f);

    public static Vector2 StreetEast => new(16, -8.5f);

    /// <summary>Adds the next room. Even rooms form the spine, and each opens the two rooms after it.</summary>
    /// <exception cref="WiringException">The cell is taken, or is not beside the room that the new one is entered from.</exception>
    public RoomPlan Add(RoomKind kind, int column, int row)
    {
        var from = rooms.Count == 0 ? Lobby : rooms[(rooms.Count - 1) / 2 * 2];
        var name = RoomPlan.Describe(kind, column, row);
        RoomPlan[] laid = [Lobby, .. rooms];
        if (laid.FirstOrDefault(room => (room.Column, room.Row) == (column, row)) is { } taken)
            throw new WiringException($"The {name} lies on the {taken}.");
        if (Math.Abs(from.Column - column) + Math.Abs(from.Row - row) != 1)
            throw new WiringException($"The {name} is not beside the {from}, which it is entered from.");

        var room = new RoomPlan(kind, column, row, from);
        from.LeadsTo.Add(room);
        rooms.Add(room);
        return room;
    }

    /// <summary>The cells among the rooms that hold none, in world (x, z). They are not for walking in.</summary>
    public IEnumerable<Rect> Gardens()
    {
        RoomPlan[] built = [Lobby, .. rooms];
        for (var column = built.Min(room => room.Column); column <= built.Max(room => room.Column); column++)
        for (var row = 0; row <= built.Max(room => room.Row); row++)
        {
            if (built.Any(room => (room.Column, room.Row) == (column, row)))
                continue;

            // The front row ends level with the lobby, which leaves the way in from the street alone.
            var cell = Rect.Around(RoomPlan.Pitch * new Vector2(column, row), RoomPlan.Pitch);
            yield return cell with
            {
                Min = new(cell.Min.X, MathF.Max(cell.Min.Y, Lobby.Floor.Min.Y)),
            };
        }
    }
}
