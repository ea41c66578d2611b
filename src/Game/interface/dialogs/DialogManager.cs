/*
 * Keeps waiting dialogs with their actions and puts the one of highest priority on screen.
 * EnqueueDialog and DequeueDialog change the queue, and UpdateShowDialog then works out the whole
 * state afresh from it. Dialogs come here through Dialog.SetQueue, which hides a leaving dialog
 * itself.
 */
namespace FringeAndFrock.Game;

/// <summary>Shows one modal dialog at a time, and holds camera sequences and interstitials while any waits.</summary>
public sealed class DialogManager : Component
{
    private readonly SlotMap<Dialog, Action?> _dialogQueue = new();

    public static DialogManager Main => Scenes.Main<DialogManager>()!;

    public bool IsLockInterstitial { get; set; }

    public float TimeScale
    {
        get => FocusCamera.TimeScale;
        set => FocusCamera.TimeScale = value;
    }

    /// <summary>A dialog that is queued already keeps its first request.</summary>
    public void EnqueueDialog(Dialog dialog, Action? onEnable)
    {
        if (_dialogQueue.TryAdd(dialog, onEnable))
            UpdateShowDialog();
    }

    public void DequeueDialog(Dialog dialog)
    {
        if (_dialogQueue.Count == 0)
            return;
        _dialogQueue.Remove(dialog);
        UpdateShowDialog();
    }

    public void UpdateShowDialog()
    {
        if (_dialogQueue.Count == 0)
        {
            TimeScale = 1;
            ShowInterstitialAd();
            return;
        }

        TimeScale = 0;
        // The sort is stable: equal priorities keep the order of Entries.
        var waiting = _dialogQueue.Entries.OrderByDescending(entry => entry.Key.Priority).ToList();
        var (top, onTop) = waiting[0];
        // Runs at every update that finds this dialog on top, not just the first, so the action
        // must bear repeating.
        onTop?.Invoke();
        foreach (var (dialog, _) in waiting)
            dialog.SetActive(dialog == top);
    }

    public void ShowInterstitialAd()
    {
        if (!IsLockInterstitial && _dialogQueue.Count == 0)
            AdsManager.Instance.ShowInterstitialAd(0);
    }
}
