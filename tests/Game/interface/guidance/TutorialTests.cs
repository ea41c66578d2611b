/*
 * Plays the tutorial in a newly started shop and checks three things against each other: the
 * object the arrow points to, the stored phase number, and the unlock pads held back by an
 * absolute lock. The static properties look up the scene's tutorial, arrow and player on each use,
 * so they hold nothing from before a restart. TutorialCount falls as steps are done and rises when
 * another phase adds its own, which is how the tests tell how far the lesson has come.
 */
namespace FringeAndFrock.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TestShop shop = TestShop.NewGame();

    private static TutorialManager Tutorial => Scenes.Find<TutorialManager>()!;
    private static int Phase => Tutorial.tutorialLevel.Value;
    private static SceneObject? Target => ArrowManager.Main.CurrentTarget;
    private static bool IsCarryingAnything => Player.Main.MyBox.FindAnyItem();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void The_arrow_leads_through_a_haircut_and_the_first_pad_opens_before_the_last_step()
    {
        Assert.True(Tutorial.tapToMove!.IsActive);
        // The pad is expected to be locked for each step but the last. While the arrow still
        // points to the last step the pad is already open, and the phase stays 0 until that step
        // is done too.
        foreach (var step in Tutorial.cutTutorials)
        {
            Assert.Equal((step.Object, 0), (Target, Phase));
            Assert.Equal(step != Tutorial.cutTutorials[^1], shop.Pads[1].IsAbsoluteLock);
            shop.PlayUntil(() => Target != step.Object, within: 30);
        }

        Assert.Equal((1, null, false), (Phase, Target, Tutorial.tapToMove.IsActive));
    }

    [Fact]
    public void Each_phase_starts_over_after_quitting_and_holds_its_pad_until_it_is_done()
    {
        // Three steps are still open here, so the restart falls in the middle of the phase. The
        // arrow going back to the first step shows that progress within a phase is not kept.
        shop.PlayUntil(() => Tutorial.TutorialCount == 3);
        shop.Restart();
        Assert.Same(Tutorial.cutTutorials[0].Object, Target);

        shop.PlayUntil(() => Target == MapManager.Main.ToiletBackyard);
        shop.Restart();
        shop.RunFor(1);
        Assert.Same(MapManager.Main.ToiletBackyard, Target);
        shop.PlayUntil(() => IsCarryingAnything);
        Assert.Equal(
            (Tutorial.toiletsArea.MyToilets[1].Object, true),
            (Target, Tutorial.toiletNextUnlock!.IsAbsoluteLock)
        );
        shop.PlayUntil(() => Phase == 2, within: 30);

        // The first coffee that a customer orders meanwhile holds the arrow until it is served.
        shop.BuyUntil(() =>
            Target == Tutorial.apparelBox.Object || Target == MapManager.Main.CoffeeMaker?.Object
        );
        // Returns at once if the arrow already points to the apparel box; otherwise it plays on
        // until the coffee is served.
        shop.PlayUntil(() => Target == Tutorial.apparelBox.Object);
        shop.PlayUntil(() => Tutorial.apparelShowCase.ItemCount > 0);
        shop.Restart();
        Assert.True(Tutorial.apparelNextUnlock!.IsAbsoluteLock);
        shop.PlayUntil(() => Phase == 3 && Tutorial.apparelNextUnlock.Object.IsActive, within: 120);
    }

    [Fact]
    public void A_hair_step_left_for_last_still_releases_the_pad_after_the_apparel_phase()
    {
        var lastStep = (WorkSpace)Tutorial.cutTutorials[^1];
        // A work time without end keeps this hair step open, so the count of open steps cannot
        // drop to zero while the player goes on buying.
        lastStep.baseWorkTime = float.MaxValue;
        shop.PlayUntil(() => Tutorial.TutorialCount == 1);
        shop.BuyUntil(() => Tutorial.toiletsArea.IsActive);
        shop.RunFor(2);
        // The paper is put straight into the first toilet's box, so the player need not carry any
        // there.
        Tutorial
            .toiletsArea.MyToilets[0]
            .MyBox.Enqueue(ItemManager.Main.Make(Item.ItemType.Paper, default)!, true);
        // One hair step is left, so a count above 1 means that the apparel steps have joined it.
        shop.BuyUntil(() => Tutorial.TutorialCount > 1);
        foreach (var step in Tutorial.apparelTutorials)
        {
            // Read before the player steps up, because the wait below needs the count from before
            // this step was done.
            var open = Tutorial.TutorialCount;
            shop.StandAt(step);
            shop.RunUntil(() => Tutorial.TutorialCount < open);
            shop.RunFor(1);
        }

        // The apparel steps are all done, yet the pad stays locked because of the one hair step
        // still open.
        Assert.True(Tutorial.apparelNextUnlock!.IsAbsoluteLock);
        lastStep.baseWorkTime = 1;
        shop.StandAt(lastStep);
        shop.RunUntil(() => !Tutorial.apparelNextUnlock.IsAbsoluteLock, within: 3);
    }

    [Fact]
    public void The_haircut_releases_the_first_pad_even_after_the_apparel_phase_has_begun()
    {
        shop.Buy(shop.Pad("Room 2", "UnlockRoom"), Tutorial.firstApparelUnlock!);
        // A count above the number of hair steps shows that apparel steps were added while hair
        // steps were still open.
        shop.RunUntil(() => Tutorial.TutorialCount > Tutorial.cutTutorials.Count);
        Assert.True(Tutorial.firstUnlock!.IsAbsoluteLock);

        foreach (var step in Tutorial.cutTutorials)
            shop.Work((WorkSpace)step);

        Assert.False(Tutorial.firstUnlock.IsAbsoluteLock);
    }

    [Fact]
    public void The_camera_does_not_follow_a_customer_who_has_gone_home()
    {
        shop.PlayUntil(() => !Tutorial.TutorialCustomer!.Object.IsActive && InputManager.Main.IsActive);

        // With the customer gone, the call must neither switch the camera on nor take control from
        // the player.
        Tutorial.LookToTutorialCustomer();

        Assert.Equal((true, false), (InputManager.Main.IsActive, Tutorial.tutorialCamera!.Object.IsActive));
    }

    [Fact]
    public void The_seat_lesson_allows_one_button_at_a_time_and_gives_the_third_style_for_free()
    {
        var dialog = CutSetDialog.Main;
        // The order is the order of the lesson: the styles as the dialog lists them, then the
        // apply button. The loop skips the first style and expects exactly one button to be usable
        // each time, with the hand attached to it.
        Button[] buttons = [.. dialog.buttons.Select(style => style.btn), dialog.btnApply];
        shop.PlayUntil(() => dialog.Object.IsActive);
        // Taken while the dialog is open, so the check after the last tap still has the object
        // whose style was changed.
        var model = dialog.CurrentObject!;

        foreach (var next in buttons[1..])
        {
            Assert.Equal([next], buttons.Where(button => button.Interactable));
            Assert.Same(next.Object, Tutorial.handObject.Parent);
            shop.Tap(next);
        }

        // Style numbers count from 0, so 2 is the third style.
        Assert.Equal((2, 1), (model.ObjectTypeNumber, shop.Data.isCompletedCutSpaceLevelUpTutorial.Value));
        Assert.All(buttons, button => Assert.True(button.Interactable));
    }

    [Fact]
    public void The_coffee_lesson_points_to_the_maker_and_then_to_the_chair()
    {
        shop.PlayUntil(() => MapManager.Main.CoffeeFlag, within: 1200);
        Assert.Same(MapManager.Main.CoffeeMaker!.Object, Target);

        shop.PlayUntil(() => Player.Main.MyBox.FindItem(Item.ItemType.Coffee));
        // Single also checks that exactly one chair has a coffee order, and throws otherwise.
        var order = shop.Stage.Chairs.Single(chair => chair.CoffeeWork.IsSetAnyWork).CoffeeWork.Object;
        Assert.Same(order, Target);

        shop.PlayUntil(() => !shop.Data.IsActiveCoffeeTutorial);
        Assert.NotSame(order, Target);
    }
}
