/*
 * Holds two callbacks while the player chooses between a ticket and an ad. ShowDialog stores them
 * and opens the dialog; a button then closes it and runs the matching one. The ticket label
 * follows the saved count.
 */
namespace FringeAndFrock.Game;

/// <summary>Asks whether to spend a ticket in place of watching an ad.</summary>
public sealed class TicketManager : Component
{
    public required Label ticketValue;

    /// <summary>This component's own object, or one outside it: the manager hides itself at creation.</summary>
    public required SceneObject dialog;
    public required Button useTicketButton;
    public required Button showRewardButton;
    public required Button closeButton;

    private Action? _ticketAction;
    private Action? _rewardAction;

    public static TicketManager Main => Scenes.Main<TicketManager>()!;

    public void ShowDialog(Action? ticketAction, Action? rewardAction)
    {
        (_ticketAction, _rewardAction) = (ticketAction, rewardAction);
        SetDialogDisplay(true);
    }

    public void SetDialogDisplay(bool flag)
    {
        // The buttons go dead with the dialog, so a choice cannot be made twice.
        useTicketButton.Interactable = showRewardButton.Interactable = flag;
        dialog.SetActive(flag);
    }

    public void SetTicketText(int value) => ticketValue.Text = $"{value}";

    protected override void OnCreate()
    {
        DataManager.Main.ticketValue.Subscribe(SetTicketText, Object);
        Object.SetActive(false);
        closeButton.Clicked += () => SetDialogDisplay(false);
        // The field is read at the click, so this one handler serves whichever callbacks
        // ShowDialog stored last.
        showRewardButton.Clicked += () => Choose(_rewardAction);
        useTicketButton.Clicked += () =>
        {
            // The reward runs before the ticket is taken, so an exception in it leaves the count
            // unchanged.
            Choose(_ticketAction);
            DataManager.Main.ticketValue.Value--;
        };
    }

    private void Choose(Action? choice)
    {
        RewardButton.PlayTapSound();
        // Closed before the callback runs, so a callback that opens the dialog again is not
        // undone.
        SetDialogDisplay(false);
        choice?.Invoke();
    }
}
