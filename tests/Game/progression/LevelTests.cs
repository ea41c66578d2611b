namespace FringeAndFrock.Tests;

public sealed class LevelTests
{
    private static LevelUpDialog Dialog => LevelUpDialog.Main;

    [Fact]
    public void The_level_rises_only_when_the_dialog_is_confirmed_even_across_a_restart()
    {
        using var stage = RealStage.Taught();
        stage.BuyUntil(() => Dialog.Object.IsActive);
        Assert.True(UnlocksManager.Main.levelLocks[1].lockObject.IsActiveInHierarchy);
        stage.Restart();
        var bar = LevelManager.Main.expText;

        Assert.Equal(
            ("2", "Apparel Area 1", "300"),
            (Dialog.tmpLevelUpValue.Text, Dialog.tmpUnlock.Text, Dialog.tmpRewardValue.Text)
        );
        Assert.Equal((1, "MAX"), (stage.Data.playerLevel.Value, bar.valueUI.Text));

        stage.Tap(Dialog.btnApply);
        stage.RunFor(4);

        Assert.Equal((2, 300), (stage.Data.playerLevel.Value, stage.Money));
        Assert.StartsWith("0 / ", bar.valueUI.Text);

        stage.Restart();
        Assert.False(Dialog.Object.IsActive);
        Assert.Equal([UnlocksManager.Main.levelLocks[1]], stage.Shop.OpenPads);
    }

    [Fact]
    public void Two_chains_offer_a_pad_each_and_the_button_shows_the_later_one()
    {
        using var stage = RealStage.Taught();
        stage.BuyUntil(() => stage.Pads.Count(pad => pad.UnlockMode == (int)UnlockArea.Mode.Ready) == 2);
        stage.RunFor(5);

        Assert.Equal(2, stage.Shop.OpenPads.Count());
        Assert.Same(stage.Shop.OpenPads.Last(), UnlocksManager.Main.GetLatestUnlock());
    }

    [Theory]
    [InlineData("Level1", "Stage 2")]
    [InlineData("Level3", "Coming Soon")]
    public void The_last_level_announces_what_follows_and_opens_the_way_there(
        string name,
        string announcement
    )
    {
        using var stage = RealStage.Taught(name);
        stage.BuyUntil(() => stage.Shop.Bought == stage.Pads.Count && Dialog.Object.IsActive);
        Assert.Equal((announcement, false), (Dialog.tmpUnlock.Text, stage.Shop.IsFinished));

        stage.BuyUntil(() => UnlocksManager.Main.newStage.Object.IsActive);
        RealStage.StandOn(UnlocksManager.Main.newStage);
        stage.RunFor(0.5f);
        Assert.False(MapMenu.Main.IsClosed);
        Assert.Equal(UnlocksManager.Main.BeginStageLevel + 1, stage.Data.stageLevel.Value);

        RealStage.StandOn(stage.Pads[0]);
        stage.RunFor(0.5f);
        Assert.True(MapMenu.Main.IsClosed);
    }
}
