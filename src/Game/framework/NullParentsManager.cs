namespace FringeAndFrock.Game;

/// <summary>Moves every <see cref="ParentChanger"/> of the scene to its place as the scene starts.</summary>
public sealed class NullParentsManager : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var changer in Scenes.FindAll<ParentChanger>())
            changer.ToNullParent();
    }
}
