/*
 * Follows the chains of unlock pads and the player's level through buying, confirming and
 * restarting, up to the van that leads to the next stage. Each test opens a shop of its own and
 * disposes of it at its end. Most of the progress is made by BuyUntil, which goes on buying until
 * a condition holds, and a restart then shows whether the state was stored or only held in memory.
 * TakeTheVan has to come before GoBy, which picks from the menu that the van opens.
 */
using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

public sealed class LevelTests
{
    private static LevelUpDialog Dialog => LevelUpDialog.Main;

    [Fact]
    public void The_level_rises_only_when_the_dialog_is_confirmed_even_across_a_restart()
    {
        using var shop = TestShop.Taught();
        shop.BuyUntil(() => Dialog.Object.IsActive);
        Assert.True(UnlocksManager.Main.levelLocks[1].lockObject.IsActiveInHierarchy);
        // Restarted with the dialog still unanswered: it must come back with the same texts, the
        // level still 1 and the bar still full.
        shop.Restart();
        var bar = LevelManager.Main.expText;

        Assert.Equal(
            ("2", "Apparel Area 1", "300"),
            (Dialog.tmpLevelUpValue.Text, Dialog.tmpUnlock.Text, Dialog.tmpRewardValue.Text)
        );
        Assert.Equal((1, "MAX"), (shop.Data.playerLevel.Value, bar.valueUI.Text));

        shop.Tap(Dialog.btnApply);
        shop.RunFor(4);

        Assert.Equal((2, 300), (shop.Data.playerLevel.Value, shop.Money));
        Assert.StartsWith("0 / ", bar.valueUI.Text);

        shop.Restart();
        Assert.False(Dialog.Object.IsActive);
        // The gate that was locked at level 1 is now the only pad on sale.
        Assert.Equal([UnlocksManager.Main.levelLocks[1]], shop.Stage.OpenPads);
    }

    [Fact]
    public void Two_chains_offer_a_pad_each_and_the_button_shows_the_later_one()
    {
        using var shop = TestShop.Taught();
        shop.BuyUntil(() => shop.Pads.Count(pad => pad.UnlockMode == (int)UnlockArea.Mode.Ready) == 2);
        shop.RunFor(5);

        Assert.Equal(2, shop.Stage.OpenPads.Count());
        // OpenPads lists the pads in order, so its last one is the later of the two.
        Assert.Same(shop.Stage.OpenPads.Last(), UnlocksManager.Main.GetLatestUnlock());
    }

    [Fact]
    public void A_pad_passed_over_and_bought_late_takes_neither_the_reached_step_nor_the_target_back()
    {
        using var shop = TestShop.Taught();
        var receptionist = shop.Pad("EntranceStaff");
        shop.BuyUntil(() => receptionist.UnlockMode == (int)UnlockArea.Mode.Ready);
        shop.ConfirmEverything();
        var steps = new List<int>();
        // Records each value the step takes, so a drop that is made good later is noticed as well.
        shop.Data.unlockStep.Subscribe(steps.Add, shop.Player.Object);

        // The other chain as far as it goes on its own, and the pad passed over last.
        while (shop.Stage.OpenPads.LastOrDefault(pad => pad != receptionist) is { } ahead)
            shop.Buy(ahead);
        var target = UnlocksManager.Main.GetLatestUnlock()!.Object.Path;
        // Bought when the other chain can go no further, so this purchase is the one that could
        // pull the step or the target back.
        shop.Buy(receptionist);
        var afterwards = UnlocksManager.Main.GetLatestUnlock()!.Object.Path;
        shop.Restart();

        // Equal to its own sorted copy means that the list never goes down. More than two entries
        // are required, as a shorter list would prove little.
        Assert.True(steps.Count > 2 && steps.SequenceEqual(steps.Order()), string.Join(" then ", steps));
        Assert.Equal(
            (target, target, steps[^1]),
            (afterwards, UnlocksManager.Main.GetLatestUnlock()!.Object.Path, shop.Data.unlockStep.Value)
        );
    }

    [Fact]
    public void A_gate_whose_step_the_other_chain_passes_waits_for_its_level_across_a_restart()
    {
        using var shop = TestShop.Taught();

        // The first room's chair, toilets and stylist, then the receptionist and the stylist's next level.
        shop.Buy(shop.Pads[1], shop.Pads[2], shop.Pads[3], shop.Pads[5], shop.Pads[7]);
        // Makes sure the case has really come about: the stored step has reached the gate's own,
        // which alone must not open it at level 1.
        Assert.True(shop.Data.unlockStep.Value >= UnlocksManager.Main.levelLocks[1].UnlockStep);
        shop.Restart();
        shop.RunFor(5);
        var (gate, chair, secondChair) = (UnlocksManager.Main.levelLocks[1], shop.Pads[4], shop.Pads[6]);

        Assert.Equal([chair], shop.Stage.OpenPads);
        Assert.True(shop.Data.playerLevel.Value == 1 && gate.lockObject.IsActiveInHierarchy);

        // These two purchases bring the missing experience; the four seconds leave time for the
        // level to rise and the gate to open.
        shop.Buy(chair, secondChair);
        shop.RunFor(4);
        Assert.Equal([gate], shop.Stage.OpenPads);
        Assert.Equal(2, shop.Data.playerLevel.Value);
    }

    [Fact]
    public void A_chains_next_pad_goes_on_sale_only_once_the_one_before_it_is_bought()
    {
        using var shop = TestShop.Taught();
        var early = new List<string>();

        // The condition doubles as the check: it looks for pads opened too early each time it is
        // asked, and stops at the first find or at the end of the stage.
        shop.BuyUntil(() =>
        {
            early.AddRange(
                ChainWatch
                    .OpenedEarly(UnlocksManager.Main)
                    .Select(pair => $"{pair.Early.Path} opened before {pair.Before.Path} was bought")
            );
            return early.Count > 0 || shop.Stage.IsFinished;
        });

        Assert.True(early.Count == 0, string.Join("; ", early));
    }

    /// <summary>
    /// The first stage has a successor to name, the last has none.
    /// </summary>
    public static TheoryData<string, string> Announcements =>
        new() { { Stages.Names[0], "Stage 2" }, { Stages.Names[^1], "Coming Soon" } };

    [Theory]
    [MemberData(nameof(Announcements))]
    public void The_last_level_announces_what_follows_and_opens_the_way_there(
        string name,
        string announcement
    )
    {
        using var shop = TestShop.Taught(name);
        shop.BuyUntil(() => shop.Stage.Bought == shop.Pads.Count && Dialog.Object.IsActive);
        // With the last pad bought, the stage still does not count as finished while the dialog is
        // open.
        Assert.Equal((announcement, false), (Dialog.tmpUnlock.Text, shop.Stage.IsFinished));

        shop.BuyUntil(() => UnlocksManager.Main.newStage.Object.IsActive);
        // Standing in the way out opens the menu and raises the stored stage level; walking off to
        // a pad closes the menu again.
        shop.StandAt(UnlocksManager.Main.newStage);
        shop.RunFor(0.5f);
        Assert.False(MapMenu.Main.IsClosed);
        Assert.Equal(UnlocksManager.Main.BeginStageLevel + 1, shop.Data.stageLevel.Value);

        shop.StandAt(shop.Pads[0]);
        shop.RunFor(0.5f);
        Assert.True(MapMenu.Main.IsClosed);
    }

    [Fact]
    public void Taking_an_earlier_stages_van_again_leaves_the_later_stages_open()
    {
        using var shop = TestShop.Taught();
        TakeTheVan(shop);
        GoBy(shop, "Level2");
        TakeTheVan(shop);
        GoBy(shop, "Level1");

        TakeTheVan(shop);
        shop.Restart();

        // The first van raises the level to 2 and the second to 3. Taking the first again would
        // store 2 if the value were simply overwritten.
        Assert.Equal(3, shop.Data.stageLevel.Value);
        // With level 3 the buttons 0, 1 and 2 are shown; the menu has one button more than there
        // are stages.
        Assert.Equal(
            Enumerable.Range(0, Stages.All.Count + 1).Select(button => button < 3),
            MapMenu.Main.BtnStages.Select(stage => stage.btn.Object.IsActive)
        );
    }

    /// <summary>Finishes the stage if need be, and stands in its way out.</summary>
    private static void TakeTheVan(TestShop shop)
    {
        var van = UnlocksManager.Main.newStage;
        // Waits for control as well as for the van, since the player has to walk there.
        shop.BuyUntil(() => van.Object.IsActive && InputManager.Main.IsActive);
        shop.StandAt(van);
        shop.RunUntil(() => !MapMenu.Main.IsClosed, within: 2);
    }

    /// <summary>Picks the stage in the menu that the van opened.</summary>
    private static void GoBy(TestShop shop, string stage)
    {
        shop.Tap(MapMenu.Main.BtnStages.First(each => each.sceneName == stage).btn);
        shop.Tap(MapMenu.Main.btnYes);
        // Both names are checked, so the test goes on only when the shop's own view of the stage
        // has caught up with the loaded scene.
        shop.RunUntil(() => Scenes.ActiveName == stage && shop.Stage.Name == stage, within: 5);
        shop.RunFor(1.1f);
    }
}
