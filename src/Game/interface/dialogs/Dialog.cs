namespace FringeAndFrock.Game;

/// <summary>A modal dialog, which waits its turn in the <see cref="DialogManager"/>'s queue.</summary>
public abstract class Dialog : Component
{
    /// <summary>Higher is shown first.</summary>
    public int priority;

    public int Priority
    {
        get => priority;
        set => priority = value;
    }

    /// <summary>Joins the queue, with an action for whenever it is on top; or runs the action and leaves.</summary>
    public void SetQueue(bool flag, Action? action = null)
    {
        if (flag)
        {
            DialogManager.Main.EnqueueDialog(this, action);
            return;
        }

        action?.Invoke();
        DialogManager.Main.DequeueDialog(this);
        SetActive(false);
    }

    public void SetActive(bool flag) => Object.SetActive(flag);
}
