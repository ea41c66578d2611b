namespace FringeAndFrock.Engine;

/// <summary>A recipe for objects that are made during play.</summary>
/// <param name="build">Fills the hidden object it is given and returns the component that stands for it.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build)
    where T : Component
{
    public string Name => name;

    /// <summary>A copy outside every scene that is never shown, for reading what the template sets.</summary>
    public T Prototype => field ??= MakePrototype();

    /// <summary>A new copy. It starts hidden, so its creation steps run when it is first shown.</summary>
    public T Instantiate(SceneObject? parent = null) => build(new SceneObject(name, parent, active: false));

    private T MakePrototype()
    {
        var copy = Instantiate();
        Runtime.Current.Scenes.Roots.Remove(copy.Object);
        return copy;
    }
}
