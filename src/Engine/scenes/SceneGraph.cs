/*
 * Holds the root objects and replaces one scene by another. Request only notes the scene, and a
 * later one overrides it; LoadRequested does the work. Loading destroys the roots that are not
 * kept, builds the new objects while IsBuilding is set, then lets LifeCycle wake them and raises
 * Loaded.
 */
namespace FringeAndFrock.Engine;

internal sealed class SceneGraph(Runtime runtime)
{
    private SceneDefinition? requested;

    public event Action<string>? Loaded;

    public List<SceneObject> Roots { get; } = [];
    public string ActiveName { get; private set; } = "";

    /// <summary>A scene is being put together: its objects stay dormant until all of them exist.</summary>
    public bool IsBuilding { get; private set; }

    /// <summary>
    /// An unknown name throws before the assignment, so an earlier request stands.
    /// </summary>
    public void Request(string name) =>
        requested =
            runtime.Build.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"The build has no scene named \"{name}\".", nameof(name));

    public void LoadRequested()
    {
        if (requested is { } scene)
            Load(scene);
    }

    private void Load(SceneDefinition scene)
    {
        // Cleared first, so that a request made during this load survives for the next call.
        requested = null;
        runtime.Touches.EndAll();
        SceneObject.DestroyTogether(Roots.FindAll(root => !root.IsKeptAcrossScenes));
        ActiveName = scene.Name;

        IsBuilding = true;
        try
        {
            scene.Build();
        }
        finally
        {
            // Reset even if the build throws; the exception then goes on to the caller, and
            // neither the waking nor Loaded follows.
            IsBuilding = false;
        }

        runtime.Life.Refresh([.. Roots]);
        runtime.Guard(() => Loaded?.Invoke(scene.Name), null);
    }

    public void DestroyAll() => SceneObject.DestroyTogether([.. Roots]);
}
