/*
 * Rebuilds the lists of areas, backyards and gates from object names, replacing what they held.
 * MapPresenter then pairs areas, backyards and walls with rooms by index, so AutoInit must run
 * before it, and reordering the model's objects can change which room gets which part.
 */
namespace FringeAndFrock.Game;

/// <summary>Sorts a stage's model by its objects' names into areas, backyards and the walls between them.</summary>
public sealed class MapModelManager : Component
{
    private const string LevelWall = "Lock_ToNextLevel_geo";

    public required SceneObject stage;
    public required SceneObject bg;
    public List<SceneObject> areas = [];
    public List<SceneObject> backyards = [];
    public List<SceneObject> lobby = [];
    public List<NavObstacle> toToiletWall = [];

    /// <summary>The lobby's gates, then all the others.</summary>
    public List<NavObstacle> toRoomWall = [];
    public List<NavObstacle> toPrevWall = [];

    public static MapModelManager Main => Scenes.Main<MapModelManager>()!;

    public List<SceneObject> Areas => areas;
    public List<SceneObject> Backyards => backyards;
    public List<SceneObject> Lobby => lobby;
    public List<NavObstacle> ToToiletWall => toToiletWall;
    public List<NavObstacle> ToRoomWall => toRoomWall;

    public void AutoInit()
    {
        var all = Object.Subtree().ToList();
        areas = [.. stage.Children.Where(each => IsNamed(each, "Area"))];
        lobby = [.. stage.Children.Where(each => IsNamed(each, "Lobby"))];
        // Name matches without children are skipped, since an extra entry would shift the
        // backyards of the rooms after it.
        backyards = all.FindAll(each => IsNamed(each, "Backyard", "ToiletArea") && each.Children.Count > 0);
        SortGates(all.Where(IsGate));

        foreach (var each in all)
            each.IsStatic = !IsGate(each);
        // Follows the loop above, which would set these trees static again wherever the background
        // lies under this object.
        foreach (var tree in bg.Subtree().Where(each => IsNamed(each, "tree_3")))
            tree.IsStatic = false;
    }

    /// <summary>An authoring hook. Rooms show and hide their own models.</summary>
    public void RendererIsActive() { }

    private static bool IsGate(SceneObject model) => IsNamed(model, "Lock_", "Lcok_", "NextAreaGate_geo");

    private static bool IsNamed(SceneObject? model, params string[] words) =>
        model is not null && words.Any(model.Name.Contains);

    /// <summary>
    /// Each gate gets a carving obstacle, even one whose name fits no list. The backyard test comes
    /// first, so it wins over the other words.
    /// </summary>
    private void SortGates(IEnumerable<SceneObject> gates)
    {
        (toToiletWall, toRoomWall, toPrevWall) = ([], [], []);
        var lobbyGates = 0;
        foreach (var gate in gates)
        {
            var obstacle = gate.Get<NavObstacle>() ?? gate.Add(new NavObstacle());
            obstacle.Carves = true;

            var isInLobby = IsNamed(gate.Parent, "Lobby");
            var leadsOn = IsNamed(gate, "NextAreaGate_geo", "ToNextLevel_Main", "ToNextArea");
            // A level wall directly under the lobby counts as a room wall, elsewhere as a previous
            // wall. Gates met as R, L1, L2, with L in the lobby, end as L1, L2, R.
            if (IsNamed(gate, "ToBackyard"))
                toToiletWall.Add(obstacle);
            else if (leadsOn || (isInLobby && IsNamed(gate, LevelWall)))
                toRoomWall.Insert(isInLobby ? lobbyGates++ : toRoomWall.Count, obstacle);
            else if (IsNamed(gate, LevelWall))
                toPrevWall.Add(obstacle);
        }
    }
}
