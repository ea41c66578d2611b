namespace FringeAndFrock.Game;

/// <summary>Knows, for each linked object of the scene, which linkers want it shown.</summary>
public sealed class ActiveLinkerManager : Component
{
    private readonly Dictionary<SceneObject, List<ActiveLinker>> linkStates = [];

    public static ActiveLinkerManager? Main => Scenes.Main<ActiveLinkerManager>();

    public void AddLink(ActiveLinker link, List<SceneObject> linkObjects)
    {
        foreach (var linked in linkObjects)
        {
            linkStates.TryAdd(linked, []);
            linkStates[linked].Add(link);
        }
    }

    public void UpdateActive(SceneObject obj)
    {
        if (linkStates.TryGetValue(obj, out var linkers))
            obj.SetActive(linkers.Exists(linker => linker.Object is { IsActive: true, IsDestroyed: false }));
    }

    // A linker that starts hidden takes no steps of its own, yet what it lists must start hidden too.
    protected override void OnFirstFrame()
    {
        var linkers = Scenes.FindAll<ActiveLinker>();
        linkers.ForEach(linker => linker.Register());
        linkers.ForEach(linker => linker.UpdateLinks());
    }
}
