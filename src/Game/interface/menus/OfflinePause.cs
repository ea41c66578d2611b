namespace FringeAndFrock.Game;

/// <summary>Stops the player behind a notice while the machine has no network. The shop itself goes on.</summary>
public sealed class OfflinePause : Component
{
    private const float Patience = 2;

    public required SceneObject errorDialog;
    public required Button closeButton;

    private float errorTimer;

    public void CloseDialog()
    {
        errorDialog.SetActive(false);
        InputManager.Main.SetActive(true);
    }

    protected override void OnCreate()
    {
        errorDialog.SetActive(false);
        closeButton.Clicked += CloseDialog;
    }

    protected override void OnFrame()
    {
        errorTimer = Services.Get<IDevice>().IsNetworkReachable ? 0 : errorTimer + Clock.Delta;
        if (errorTimer <= Patience)
            return;
        InputManager.Main.SetActive(false);
        errorDialog.SetActive(true);
    }
}
