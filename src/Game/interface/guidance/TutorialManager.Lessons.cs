/*
 * Runs two lessons on events that the player's own actions raise. The coffee lesson leads the
 * arrow from the maker to a seat and ends when the seat's work raises OnCorrectOneShot. The seat
 * lesson narrows the style dialog to one button at a time, each press opening the next step.
 */
namespace FringeAndFrock.Game;

public sealed partial class TutorialManager
{
    private const int FetchCoffeePriority = -20;
    private const int ServeCoffeePriority = -10;
    private const int RefetchCoffeePriority = 10;
    private const int NoStyle = -1;

    private void StartCoffeeLesson(CutSpace seat)
    {
        if (MapManager.Main.CoffeeMaker is not { } maker)
            return;
        Object.SetActive(true);
        player.MyBox.OnChangeValue += CheckCoffee;
        arrowManager.AddTarget(maker.Object, FetchCoffeePriority);
        // The smaller number wins, so the seat's -10 waits behind the maker's -20.
        arrowManager.AddTarget(seat.CoffeeWork.Object, ServeCoffeePriority);
        maker.Indicator.OnCorrectOneShot += seat.CoffeeCustomerFocus;
        seat.CoffeeWork.OnCorrectOneShot += Finish;

        void CheckCoffee(bool isMax) =>
            PointWhile(!player.MyBox.FindItem(Item.ItemType.Coffee), maker.Object, RefetchCoffeePriority);

        void Finish()
        {
            player.MyBox.OnChangeValue -= CheckCoffee;
            arrowManager.RemoveTarget(maker.Object);
            arrowManager.RemoveTarget(seat.CoffeeWork.Object);
            DataManager.Main.coffeeTutorialFlag.Value = 1;
        }
    }

    /// <summary>Has the player try the second style and then the third, which is free this once.</summary>
    private void StartSeatLesson()
    {
        var dialog = CutSetDialog.Main;
        Offer(style: 1, next: () => Offer(style: 2, next: OfferApply));

        void Offer(int style, Action next)
        {
            dialog.SetOnlyButton(style, handObject);
            dialog.SetTutorialApply(false);
            // The dialog empties this event before raising it, so the next step can subscribe from
            // inside the call and wait for the press after.
            dialog.OnAnySelectedOneShot += next;
        }

        void OfferApply()
        {
            dialog.OnApplyOneShot += Finish;
            dialog.SetOnlyButton(NoStyle);
            // Choosing style 2 has just put up the ad button; the dialog raises its event after
            // that, so this call can bring the free one back.
            dialog.SetTutorialApply(true, handObject);
        }

        void Finish()
        {
            dialog.ResetOnlyButtons(handObject);
            DataManager.Main.isCompletedCutSpaceLevelUpTutorial.Value = 1;
        }
    }
}
