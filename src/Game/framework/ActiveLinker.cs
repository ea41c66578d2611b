namespace FringeAndFrock.Game;

/// <summary>Keeps other objects shown for as long as this one, or another linker that lists them, is.</summary>
public sealed class ActiveLinker : Component
{
    public List<SceneObject> linkObjects = [];

    /// <summary>Adopts the objects as children in place of linking them.</summary>
    public bool isChildren;

    private bool isRegistered;

    internal void Register()
    {
        if (isChildren || isRegistered)
            return;
        isRegistered = true;
        ActiveLinkerManager.Main!.AddLink(this, linkObjects);
    }

    internal void UpdateLinks()
    {
        if (isChildren || ActiveLinkerManager.Main is not { } manager)
            return;
        foreach (var linked in linkObjects)
            manager.UpdateActive(linked);
    }

    protected override void OnCreate()
    {
        Register();
        if (!isChildren)
            return;
        foreach (var linked in linkObjects)
            linked.SetParent(Object);
    }

    protected override void OnEnable() => UpdateLinks();

    protected override void OnFirstFrame() => UpdateLinks();

    protected override void OnDisable() => UpdateLinks();
}
