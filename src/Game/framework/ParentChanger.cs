namespace FringeAndFrock.Game;

/// <summary>Marks an object that is built inside a group but lives elsewhere.</summary>
public sealed class ParentChanger : Component
{
    /// <summary>None means the root of the scene.</summary>
    public SceneObject? parent;

    public void ToNullParent() => Object.SetParent(parent);
}
