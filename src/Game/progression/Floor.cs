namespace FringeAndFrock.Game;

/// <summary>A group of rooms, in the order in which they open.</summary>
public sealed class Floor : Component
{
    public List<Room> rooms = [];

    public List<Room> Rooms => rooms;

    public void AutoInit()
    {
        rooms = Object.FindAllInChildren<Room>();
        rooms.ForEach(room => room.AutoInit());
    }

    /// <summary>The player's level has passed this floor. Its rooms open by their own gates, so nothing is left to do.</summary>
    public void UnlockNextFloor() { }

    protected override void OnCreate() => rooms.ForEach(room => room.MyFloor = this);
}
