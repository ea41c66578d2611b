namespace FringeAndFrock.Engine;

/// <summary>The loaded scene, together with the objects kept from earlier ones.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once all its creation steps have run.</summary>
    public static event Action<string> Loaded
    {
        add => Graph.Loaded += value;
        remove => Graph.Loaded -= value;
    }

    public static string ActiveName => Graph.ActiveName;
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Scenes;

    public static bool Exists(string name) => Runtime.Current.Build.Scenes.Any(scene => scene.Name == name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => Graph.Request(name);

    /// <summary>Walks the whole scene in hierarchy order: for set-up, not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeHidden = true)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Graph.Roots)
            root.Collect(found, includeHidden);
        return found;
    }

    public static T? Find<T>(bool includeHidden = true)
        where T : class => FindAll<T>(includeHidden).FirstOrDefault();

    /// <summary>The scene's one <typeparamref name="T"/>: looked up once, and again when that one is gone.</summary>
    public static T? Main<T>(bool includeHidden = true)
        where T : Component => Cached<T>() ?? SetMain(Find<T>(includeHidden));

    /// <summary>What <see cref="Main{T}"/> remembers, if it still exists. It does not search.</summary>
    public static T? Cached<T>()
        where T : Component => Runtime.Current.Shared<MainCache<T>>().Instance.IfAlive();

    public static T? SetMain<T>(T? instance)
        where T : Component
    {
        var cache = Runtime.Current.Shared<MainCache<T>>();

        // A cache that is not asked again would keep a whole old scene in memory.
        if (instance != cache.Instance)
            instance?.Object.WhenDestroyed(cache.DropIfGone);
        return cache.Instance = instance;
    }

    private sealed class MainCache<T>
        where T : Component
    {
        public T? Instance;

        public void DropIfGone() => Instance = Instance.IfAlive();
    }
}
