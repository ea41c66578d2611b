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
    public RoomPlan Add(RoomKind kind, int column, int row)
    {
        var from = rooms.Count == 0 ? Lobby : rooms[(rooms.Count - 1) / 2 * 2];
        var room = new RoomPlan(kind, column, row, from);
        from.LeadsTo.Add(room);
        rooms.Add(room);
        return room;
    }
}
