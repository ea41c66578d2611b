namespace FringeAndFrock.Engine;

/// <summary>A named place in the hierarchy that carries components.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private CancellationTokenSource? lifetime;
    private Action? destroyed;
    private bool isDoomed;

    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        IsActive = active;
        Siblings.Add(this);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Scenery that stays where it is, so its shadow can be baked.</summary>
    public bool IsStatic { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int SiblingIndex => Siblings.IndexOf(this);

    /// <summary>The names from the root down to this object, joined with "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own flag, whatever its parents do.</summary>
    public bool IsActive { get; private set; }

    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (lifetime ??= new()).Token;

    internal Runtime Runtime { get; } = Runtime.Current;
    internal bool IsKeptAcrossScenes { get; private set; }
    internal int TweenLife { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Runtime.Scenes.Roots;

    private bool ShouldBeActive =>
        IsActive && !isDoomed && (Parent?.IsActiveInHierarchy ?? !Runtime.Scenes.IsBuilding);

    /// <summary>Makes a child at a position in this object's own space.</summary>
    public SceneObject Child(string name, Vector3 at = default, float yaw = 0, bool active = true) =>
        new(name, this, active) { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw) };

    /// <summary>Attaches a component. On an object that is already shown, its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        Runtime.Life.Attach(component, this);
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;

        IsActive = active;
        Runtime.Life.Refresh([this]);
    }

    /// <summary>Moves the object under <paramref name="parent"/>, or to the root, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent || IsDestroyed)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        (Position, Rotation, Scale) = (position, rotation, scale);
        OnReparented();
        Runtime.Life.Refresh([this]);
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsCreated)
                components[i].OnParentChanged();
    }

    /// <summary>Moves the object to the root and spares it at every scene change.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Ends every tween and delayed call that this object owns, without their callbacks.</summary>
    public void EndTweens() => TweenLife++;

    public void WhenDestroyed(Action callback) => destroyed += callback;

    public void Destroy() => DestroyTogether([this]);

    public override string ToString() => Path;

    /// <summary>All clean-up runs before any of them reads as gone, so it may still use its neighbours.</summary>
    internal static void DestroyTogether(List<SceneObject> roots)
    {
        var doomed = roots.SelectMany(root => root.Subtree()).Where(each => !each.isDoomed).ToList();
        if (doomed.Count == 0)
            return;

        var runtime = doomed[0].Runtime;
        foreach (var each in doomed)
            each.isDoomed = true;
        runtime.Life.Refresh([.. roots]);

        foreach (var component in doomed.SelectMany(each => each.components).ToList())
            runtime.Life.Invoke(component, LifeStep.Destroy);

        foreach (var root in roots)
            root.Siblings.Remove(root);
        foreach (var each in doomed)
        {
            each.IsDestroyed = true;
            each.lifetime?.Cancel();
            runtime.Guard(each.destroyed, each);
            each.destroyed = null;
        }
    }

    /// <summary>Brings the subtree's flags up to date and lists the components whose object changed.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(affected);
    }

    private protected virtual void OnReparented() { }
}
