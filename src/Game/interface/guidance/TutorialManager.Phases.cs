/*
 * Leads the player through the hair, toilet and apparel phases by arrow targets and event
 * handlers. The hair and apparel phases turn lists of steps into targets through OpenSteps, and
 * their finished steps end in CloseStep, which counts down TutorialCount. The toilet phase instead
 * follows what the player's and the toilets' boxes hold. Progress is passed on by handing the next
 * unlock to Release.
 */
namespace FringeAndFrock.Game;

public sealed partial class TutorialManager
{
    private const float ToiletPhaseDelay = 1;
    private const int ToiletCustomers = 3;
    private const int ApparelCustomers = 2;

    private int openHairSteps;
    private bool hasApparelStarted;

    /// <summary>1 once the rack has been stocked during the apparel phase.</summary>
    private int apparelPhase;

    private static SceneObject PaperPoint => MapManager.Main.ToiletBackyard;
    /// <summary>
    /// The second toilet of the area, so the list must hold at least two when the phase starts.
    /// </summary>
    private SceneObject GuidedToilet => toiletsArea.MyToilets[1].Object;

    private void StartHairPhase()
    {
        tapToMove?.SetActive(true);
        InputManager.Main.OnTouchEnter += (_, _, _, _, _) => tapToMove?.SetActive(false);
        TutorialCustomer = CustomerManager.Main.CreateCustomer(Position, isAbsoluteEmit: true);
        customerStock.Add(TutorialCustomer);

        openHairSteps = cutTutorials.Count;
        OpenSteps(cutTutorials, FinishHairStep);
        UpdateBasePhase();
    }

    /// <summary>
    /// With three steps the count falls to 2, 1 and 0, so Release is called after the second step
    /// and again after the third.
    /// </summary>
    private void FinishHairStep(int index)
    {
        tutorialEvents.ElementAtOrDefault(index)?.Invoke();
        CloseStep();

        // The first pad may open while the last step is still being done.
        if (--openHairSteps <= 1)
            Release(firstUnlock);
    }

    private void StartToiletPhase()
    {
        for (var place = 0; place < ToiletCustomers; place++)
            CustomerEmitter.Main.EmitToiletCustomer(
                tutorialToiletSpawnPoint.Position + Vector3.UnitZ * place
            );

        Object.SetActive(true);
        player.MyBox.OnChangeValue += CheckPaper;
        arrowManager.AddTarget(PaperPoint, 0);
        arrowManager.AddTarget(GuidedToilet, 1);
        toiletsArea.OnAnyChangeToilets += CheckToilet;
    }

    private void CheckPaper(bool isMax) =>
        PointWhile(!player.MyBox.FindItem(Item.ItemType.Paper), PaperPoint, 0);

    /// <summary>
    /// An item in any toilet of the area ends the phase, not only in the guided one.
    /// </summary>
    private void CheckToilet((Toilets Toilet, bool IsMax) change)
    {
        if (!change.Toilet.MyBox.FindAnyItem())
            return;
        // Unhooked along with its target, so that later changes in the player's box no longer
        // reach PointWhile for the paper.
        player.MyBox.OnChangeValue -= CheckPaper;
        arrowManager.RemoveTarget(PaperPoint);
        arrowManager.RemoveTarget(GuidedToilet);
        toiletsArea.OnAnyChangeToilets -= CheckToilet;
        Release(toiletNextUnlock);
        tutorialLevel.Value++;
        UpdateBasePhase();
    }

    private void StartApparelPhase()
    {
        SendShoppers();
        hasApparelStarted = true;
        Object.SetActive(true);
        // Hooked before CheckClothes, and handlers run in that order: when the first clothes reach
        // the rack, apparelPhase is already 1 as CheckClothes looks at it.
        apparelShowCase.MyBox.OnChangeValue += CheckRack;
        apparelShowCase.MyBox.OnChangeValue += CheckClothes;
        player.MyBox.OnChangeValue += CheckClothes;
        OpenSteps(apparelTutorials, _ => CloseStep());
    }

    private void SendShoppers()
    {
        try
        {
            for (var place = 0; place < ApparelCustomers; place++)
                CustomerEmitter.Main.EmitApparelCustomer(
                    tutorialApparelSpawnPoint.Position + Vector3.UnitZ * place,
                    isAbsolute: true
                );
        }
        catch (Exception)
        {
            // An open rack draws shoppers by itself, so the phase can do without these.
        }
    }

    private void CheckRack(bool isMax)
    {
        if (apparelShowCase.MyBox.FindAnyItem())
            apparelPhase = 1;
    }

    private void CheckClothes(bool isMax) =>
        PointWhile(apparelPhase == 0 && !player.MyBox.FindItem(Item.ItemType.Clothes), apparelBox.Object, -1);

    private void OpenSteps(List<CompleteEvent> steps, Action<int> onDone)
    {
        foreach (var (index, step) in steps.Index())
        {
            // The index is the priority, so among these steps the arrow prefers the earliest still
            // open.
            arrowManager.AddTarget(step.Object, index);
            TutorialCount++;
            step.OnCompleteOneShot += () =>
            {
                arrowManager.RemoveTarget(step.Object);
                onDone(index);
            };
        }
    }

    // The two phases share one count, so a late hair step may be the one that ends the apparel phase.
    private void CloseStep()
    {
        UpdateBasePhase();
        // The count drops even before the apparel phase, since that test comes second. One hair
        // step left over and two apparel steps make 3, and Release waits for the last of them,
        // whichever it is.
        if (--TutorialCount == 0 && hasApparelStarted)
            Release(apparelNextUnlock);
    }
}
