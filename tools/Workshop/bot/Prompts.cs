/*
 * Finds what lies over the shop and taps a button to get rid of it. The answering methods return
 * true whenever something is in the way, even if no button could be tapped yet, so the bot pauses
 * and tries again rather than walking on. The bot asks CloseAd first, then CloseWindow and
 * ConfirmDialog, and each call makes at most one tap.
 */
namespace FringeAndFrock.Workshop;

/// <summary>Answers whatever covers the shop, always the free way. Each tells whether there was anything to answer.</summary>
public static class Prompts
{
    /// <summary>Full-screen ads and the consent notice lie at this order or above.</summary>
    private const int Topmost = 100;

    public static SceneObject? FullScreen
    {
        get
        {
            foreach (var canvas in Runtime.Current.Awake<Canvas>())
                if (canvas is { Space: CanvasSpace.Screen, Order: >= Topmost })
                    return canvas.Object;
            return null;
        }
    }

    /// <summary>
    /// Leaves out the windows that CloseWindow deals with.
    /// </summary>
    public static bool IsCovered =>
        FullScreen is not null || IsShown(LevelUpDialog.Main) || IsShown(CutSetDialog.Main);

    public static bool CloseAd(Finger finger)
    {
        if (FullScreen is not { } screen)
            return false;
        TapFirst(finger, screen.FindAllInChildren<Button>(includeHidden: false));
        return true;
    }

    public static bool ConfirmDialog(Finger finger)
    {
        // For the cut set, the apply button comes first in the list. While it cannot be tapped,
        // the first tappable style is picked instead, and a later call can then apply it.
        if (IsShown(LevelUpDialog.Main))
            finger.Tap(LevelUpDialog.Main.btnApply);
        else if (IsShown(CutSetDialog.Main))
            TapFirst(
                finger,
                CutSetDialog.Main.buttons.Select(style => style.btn).Prepend(CutSetDialog.Main.btnApply)
            );
        else
            return false;
        return true;
    }

    /// <summary>The windows that the bot never opens, but may find open.</summary>
    public static bool CloseWindow(Finger finger)
    {
        // In the settings, the sound, haptic and privacy buttons are passed over, since tapping
        // them would not close the window but use the setting.
        if (Scenes.Main<OfflinePause>() is { errorDialog.IsActive: true } notice)
            finger.Tap(notice.closeButton);
        else if (TicketManager.Main is { dialog.IsActive: true } tickets)
            finger.Tap(tickets.closeButton);
        else if (Scenes.Main<SettingsDialog>() is { settingWindow.IsActive: true } settings)
            TapFirst(
                finger,
                settings
                    .settingWindow.FindAllInChildren<Button>()
                    .Except([settings.soundButton, settings.hapticButton, settings.privacySettingsButton])
            );
        else
            return false;
        return true;
    }

    private static bool IsShown(Dialog dialog) => dialog.Object.IsActive;

    private static void TapFirst(Finger finger, IEnumerable<Button> buttons)
    {
        // The order of the buttons is the order of preference; hidden, dimmed or covered ones are
        // skipped.
        if (buttons.FirstOrDefault(Finger.CanTap) is { } button)
            finger.Tap(button);
    }
}
