namespace FringeAndFrock.Game;

/// <summary>The HUD corner shared by the button that shows the latest spot and the stage menu's button.</summary>
public sealed class LatestFocusManager : Component
{
    public required SceneObject mainObject;
    public required SceneObject bgFull;
    public required SceneObject bgHalf;

    public static LatestFocusManager Main => Scenes.Main<LatestFocusManager>()!;

    /// <param name="flag">There is a spot to show.</param>
    /// <param name="mapIsActive">The stage menu is offered.</param>
    public void SetActive(bool flag, bool mapIsActive)
    {
        mainObject.SetActive(flag);
        MapMenu.Main.BgHalf.SetActive(mapIsActive && !flag);
        MapMenu.Main.SetActive(mapIsActive);
        bgFull.SetActive(flag && mapIsActive);
        bgHalf.SetActive(flag && !mapIsActive);
    }
}
