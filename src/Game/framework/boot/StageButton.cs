namespace FringeAndFrock.Game;

/// <summary>One entry of the stage menu.</summary>
public sealed class StageButton : Component
{
    public required Button btn;

    /// <summary>Empty for a button that chooses nothing.</summary>
    public string sceneName = "";

    /// <summary>Becomes 1 once the stage has been chosen.</summary>
    public required LevelValue selectFlag;
    public bool isNotBadge;
    public required SceneObject newBadge;
}
