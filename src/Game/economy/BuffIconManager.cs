/*
 * Keeps the speed-up sign hidden until it is switched on, and rewrites its countdown only when the
 * whole second changes.
 */
namespace FringeAndFrock.Game;

/// <summary>The HUD's sign of the speed-up buff, with the time it has left.</summary>
public sealed class BuffIconManager : Component
{
    public required SceneObject speedUpBuffUIObject;
    public required Label imgSpeedUpBuffTime;

    /// <summary>
    /// No clamped value is -1, so the first call always writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public static BuffIconManager Main => Scenes.Main<BuffIconManager>()!;

    public void SetSpeedUpBuffTime(float value)
    {
        // Drops the fraction and raises negatives to zero: 75.9 becomes 75, shown as 1:15.
        var seconds = Math.Max((int)value, 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        imgSpeedUpBuffTime.Text = $"{seconds / 60}:{seconds % 60:00}";
    }

    public void SetSpeedUpBuffIcon(bool flag) => speedUpBuffUIObject.SetActive(flag);

    protected override void OnCreate() => SetSpeedUpBuffIcon(false);
}
