namespace FringeAndFrock.Game;

/// <summary>Hands each room its share of the stage's model.</summary>
public sealed class MapPresenter : Component
{
    /// <summary>The rooms before this one have no wall towards an earlier area.</summary>
    private const int FirstWalledRoom = 2;

    public required MapManager mapManager;
    public required MapModelManager mapModelManager;
    public required Backyard lobbyBackyard;

    /// <exception cref="WiringException">The model has too few backyards or walls. Nothing has been changed.</exception>
    public void AutoInit()
    {
        var model = mapModelManager;
        var rooms = mapManager.Floors.SelectMany(floor => floor.Rooms).Take(model.Areas.Count).ToList();
        Require(nameof(model.backyards), model.Backyards.Count, rooms.Count);
        Require(nameof(model.toToiletWall), model.ToToiletWall.Count, rooms.Count);

        foreach (var (index, room) in rooms.Index())
        {
            room.prevWall = model.toPrevWall.ElementAtOrDefault(index - FirstWalledRoom);
            room.myRoomModel = model.Areas[index];
            room.Object.FindInChildren<Backyard>()
                ?.UpdateObjects(model.Backyards[index], model.ToToiletWall[index]);
        }

        lobbyBackyard.UpdateObjects(model.Backyards[rooms.Count], model.ToToiletWall[rooms.Count]);
    }

    private static void Require(string list, int count, int rooms)
    {
        if (count <= rooms)
            throw new WiringException(
                $"The stage model has {count} in {list}, but {rooms} rooms and the lobby need {rooms + 1}."
            );
    }
}
