/*
 * Checks how AutoInit sorts a level's model tree into areas, backyards and walls, and how a
 * presenter then deals these out to rooms. The constructor builds and sorts the tree before each
 * test case; xUnit makes a new instance for each, so a test may cut the lists without harm to the
 * next. Present adds rooms and a map under the same root and leaves the presenter's own AutoInit
 * to the test.
 */
namespace FringeAndFrock.Tests;

public sealed class ModelWiringTests : IDisposable
{
    private readonly TestGame game = TestGame.With();
    private readonly SceneObject root = new("model", active: false);
    private readonly MapModelManager models;

    public ModelWiringTests()
    {
        models = root.Add(new MapModelManager { stage = root.Child("stage"), bg = root.Child("bg") });
        // Each part gets a backyard with a child and one without. The tests expect four backyards
        // from these eight, so the childless ones must be left out.
        foreach (var name in (string[])["Area0", "Area1", "Area2", "Lobby"])
        {
            var part = models.stage.Child(name);
            part.Child("Backyard").Child("Lcok_ToBackyard");
            part.Child("Backyard without children");
            part.Child(name == "Area1" ? "NextAreaGate_geo" : "Lock_ToNextLevel_geo");
        }

        models.bg.Child("tree_3");
        models.AutoInit();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_model_is_sorted_by_names_with_the_lobby_gates_first()
    {
        Assert.Equal(
            (3, 1, 4, 4),
            (models.Areas.Count, models.Lobby.Count, models.Backyards.Count, models.ToToiletWall.Count)
        );
        // Lobby is built last yet comes first. Its lock has the same name as those of Area0 and
        // Area2, which go to the other list, so the name of the lock alone does not decide.
        Assert.Equal(["Lobby", "Area1"], models.ToRoomWall.Select(wall => wall.Object.Parent!.Name));
        Assert.Equal(["Area0", "Area2"], models.toPrevWall.Select(wall => wall.Object.Parent!.Name));
        Assert.All(
            root.Subtree(),
            each => Assert.Equal(each.Get<NavObstacle>() is null && each.Name != "tree_3", each.IsStatic)
        );
    }

    [Fact]
    public void Rooms_take_their_areas_in_order_and_walls_from_the_third_on()
    {
        var rooms = Present(roomCount: 4, out var presenter);
        presenter.AutoInit();

        Assert.Equal([.. models.Areas, null], rooms.Select(room => room.myRoomModel));
        // The third room takes the first wall of the list. The fourth has no area left and gets no
        // wall, though the list holds a second one.
        Assert.Equal([null, null, models.toPrevWall[0], null], rooms.Select(room => room.prevWall));
    }

    [Theory]
    [InlineData("toToiletWall")]
    [InlineData("backyards")]
    public void Too_few_walls_or_models_are_named_and_no_room_is_touched(string list)
    {
        var rooms = Present(roomCount: 3, out var presenter);
        // The cut leaves three entries, too few for three rooms. The check must come before the
        // first assignment, or some room would already hold a model.
        if (list == "backyards")
            models.backyards.RemoveAt(3);
        else
            models.toToiletWall.RemoveAt(3);

        Assert.Contains(list, Assert.Throws<WiringException>(presenter.AutoInit).Message);
        Assert.All(rooms, room => Assert.Null(room.myRoomModel));
    }

    private List<Room> Present(int roomCount, out MapPresenter presenter)
    {
        var floor = root.Child("floor").Add(new Floor());
        var rooms = Enumerable
            .Range(0, roomCount)
            .Select(_ => floor.Object.Child("room").Add(new Room()))
            .ToList();
        var yard = root.Add(new Backyard());
        var map = root.Add(
            new MapManager
            {
                endPoint = root,
                toiletBackyard = yard,
                trashBox = null!,
            }
        );
        // The map is set up before the presenter, which is given the rooms only through it.
        map.AutoInit();
        presenter = new()
        {
            mapManager = map,
            mapModelManager = models,
            lobbyBackyard = yard,
        };
        return rooms;
    }
}
