namespace FringeAndFrock.Tests;

public sealed class PadTests : IDisposable
{
    private readonly RealStage stage = RealStage.Taught();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Standing_still_pays_in_growing_amounts_and_moving_starts_over()
    {
        var pad = stage.OpenPad;
        (stage.Money, pad.NeedCoin.Value) = (1000, 500);
        var payments = new List<int>();
        var owed = pad.NeedCoin.Value;
        pad.NeedCoin.Subscribe(left => payments.Add(owed - (owed = left)), pad.Object);
        payments.Clear();

        RealStage.StandOn(pad);
        stage.RunFor(0.55f);
        Assert.Empty(payments);
        stage.RunUntil(() => payments.Count == 4, within: 1);
        stage.RunFor(0.08f);
        stage.Nudge();
        stage.RunUntil(() => payments.Count == 5, within: 1);

        Assert.Equal([1, 2, 3, 4, 1], payments);
        Assert.Equal((989, "489"), (stage.Money, pad.text.Text));
    }

    [Fact]
    public void A_part_payment_is_kept_and_the_rest_buys_the_chair_for_good()
    {
        var price = stage.OpenPad.NeedCoin.Value;
        stage.Money = 7;
        RealStage.StandOn(stage.OpenPad);
        stage.RunFor(3);
        Assert.False(AreaUnlockRewardDialog.Main.Object.IsActive);

        stage.Restart();
        Assert.Equal((0, price - 7), (stage.Money, stage.OpenPad.NeedCoin.Value));
        stage.Money = price;
        RealStage.StandOn(stage.OpenPad);
        stage.RunUntil(() => stage.Pads[1].IsCompletedMode, within: 5);
        stage.Restart();

        Assert.Equal(7, stage.Money);
        Assert.Equal(2, stage.Shop.Chairs.Count(chair => chair.Level == 1));
        Assert.Equal([stage.Pads[2]], stage.Shop.OpenPads);
    }

    [Fact]
    public void A_pad_paid_off_just_before_quitting_completes_at_the_next_start()
    {
        RealStage.PayFor(stage.Pads[1]);
        stage.Restart();

        Assert.True(stage.Pads[1].IsCompletedMode);
        Assert.Equal([stage.Pads[2]], stage.Shop.OpenPads);
    }

    [Fact]
    public void Paper_is_taken_from_the_hands_a_roll_at_a_time_and_no_more_than_is_asked()
    {
        var pad = stage.OpenPad;
        (pad.NeedPaper.Value, pad.NeedCoin.Value, stage.Money) = (2, 0, 50);
        for (var roll = 0; roll < 3; roll++)
            Player.Main.MyBox.Enqueue(ItemManager.Main.Make(Item.ItemType.Paper, default)!, true);

        RealStage.StandOn(pad);
        stage.RunUntil(() => !pad.Object.IsActive, within: 3);

        Assert.Equal(50, stage.Money);
        Assert.Equal(Player.Main.MyBox.Items, Scenes.FindAll<Item>(includeHidden: false));
        Assert.Single(Player.Main.MyBox.Items);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_pad_waits_for_its_camera_unless_that_is_busy(bool isBusy)
    {
        var next = stage.Pads[2];
        RealStage.PayFor(stage.Pads[1]);
        if (isBusy)
            next.Focus();

        stage.RunFor(1);
        Assert.Equal(isBusy, next.Object.IsActive);
        stage.RunFor(2);
        Assert.True(next.Object.IsActive && InputManager.Main.IsActive);
    }

    [Fact]
    public void The_aid_placed_in_a_scene_buys_the_whole_first_room()
    {
        stage.Money = 100_000;
        new SceneObject("aid").Add(new DebugInstance { DebugFlag = true });

        stage.RunUntil(() => LevelUpDialog.Main.Object.IsActive);
    }

    [Fact]
    public void The_aid_walks_the_player_to_the_newest_pad_and_gives_the_joystick_back()
    {
        stage.Money = stage.OpenPad.NeedCoin.Value;
        DebugInstance.Main.DebugFlagSP = true;
        stage.RunUntil(() => stage.Pads[1].IsCompletedMode, within: 15);
        stage.RunUntil(() => stage.Pads[2].Object.IsActive && InputManager.Main.IsActive);
        stage.RunFor(0.3f);

        DebugInstance.Main.DebugFlagSP = false;
        stage.PlayUntil(() => stage.Pads[2].IsCompletedMode, within: 180);
    }
}
