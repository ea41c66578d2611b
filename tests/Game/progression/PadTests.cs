/*
 * Plays a shop whose lessons are done to check how a pad is paid, saved, completed and followed by
 * the next one. Each test gets a fresh shop, in which the pad at index 1 is the one open at first
 * and index 2 follows it. Tests either walk the player onto a pad and let game time run, or settle
 * the price directly, and then often restart the shop to see what was saved.
 */
using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

public sealed class PadTests : IDisposable
{
    private readonly TestShop shop = TestShop.Taught();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Standing_still_pays_in_growing_amounts_and_moving_starts_over()
    {
        var pad = shop.OpenPad;
        (shop.Money, pad.NeedCoin.Value) = (1000, 500);
        var payments = new List<int>();
        var owed = pad.NeedCoin.Value;
        // The left operand is read before the assignment inside the brackets, so one expression
        // yields the payment and moves owed on: from 500 to 499 it adds 1. The Clear below drops
        // anything that subscribing itself may have added.
        pad.NeedCoin.Subscribe(left => payments.Add(owed - (owed = left)), pad.Object);
        payments.Clear();

        shop.StandAt(pad);
        shop.RunFor(0.55f);
        Assert.Empty(payments);
        shop.RunUntil(() => payments.Count == 4, within: 1);
        shop.RunFor(0.08f);
        shop.Nudge();
        shop.RunUntil(() => payments.Count == 5, within: 1);

        // The nudge turns what would be a payment of 5 back into 1. The sum is 11, hence 989 left
        // of 1000 and 489 of 500.
        Assert.Equal([1, 2, 3, 4, 1], payments);
        Assert.Equal((989, "489"), (shop.Money, pad.text.Text));
    }

    [Fact]
    public void A_part_payment_is_kept_and_the_rest_buys_the_chair_for_good()
    {
        // The price is read before anything is paid, since each payment lowers NeedCoin. After 7
        // coins the pad still asks price - 7, so a purse refilled with the full price ends with 7.
        var price = shop.OpenPad.NeedCoin.Value;
        shop.Money = 7;
        shop.StandAt(shop.OpenPad);
        shop.RunFor(3);
        Assert.False(AreaUnlockRewardDialog.Main.Object.IsActive);

        shop.Restart();
        Assert.Equal((0, price - 7), (shop.Money, shop.OpenPad.NeedCoin.Value));
        shop.Money = price;
        shop.StandAt(shop.OpenPad);
        shop.RunUntil(() => shop.Pads[1].IsCompletedMode, within: 5);
        shop.Restart();

        Assert.Equal(7, shop.Money);
        Assert.Equal(2, shop.Stage.Chairs.Count(chair => chair.Level == 1));
        Assert.Equal([shop.Pads[2]], shop.Stage.OpenPads);
    }

    [Fact]
    public void A_pad_paid_off_just_before_quitting_completes_at_the_next_start()
    {
        // No time runs between paying off and restarting, so the pad has to be completed by the
        // start itself.
        Shortcuts.PayOff(shop.Pads[1]);
        shop.Restart();

        Assert.True(shop.Pads[1].IsCompletedMode);
        Assert.Equal([shop.Pads[2]], shop.Stage.OpenPads);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    public void A_pad_saved_in_a_mode_it_cannot_have_starts_over_and_its_chain_goes_on(int nonsense)
    {
        var key = shop.Pads[2].mode.ConstID;
        Preferences.SetInt(key, nonsense);
        shop.Restart();
        // Reads the stored value, so the default must have been written back over the nonsense and
        // not merely used in memory.
        Assert.Equal(shop.Pads[2].mode.defaultValue, Preferences.GetInt(key));

        shop.Buy(shop.Pads[1]);
        Assert.Equal([shop.Pads[2]], shop.Stage.OpenPads);
        shop.Buy(shop.Pads[2]);

        Assert.Equal([shop.Pads[3]], shop.Stage.OpenPads);
        Assert.Equal((int)UnlockArea.Mode.Completed, Preferences.GetInt(key));
    }

    [Fact]
    public void Paper_is_taken_from_the_hands_a_roll_at_a_time_and_no_more_than_is_asked()
    {
        var pad = shop.OpenPad;
        (pad.NeedPaper.Value, pad.NeedCoin.Value, shop.Money) = (2, 0, 50);
        for (var roll = 0; roll < 3; roll++)
            Player.Main.MyBox.Enqueue(ItemManager.Main.Make(Item.ItemType.Paper, default)!, true);

        shop.StandAt(pad);
        shop.RunUntil(() => !pad.Object.IsActive, within: 3);

        Assert.Equal(50, shop.Money);
        // Of three rolls the pad takes two, and the one still held must be the only visible item
        // in the scene, so the taken rolls may not be left lying about.
        Assert.Equal(Player.Main.MyBox.Items, Scenes.FindAll<Item>(includeHidden: false));
        Assert.Single(Player.Main.MyBox.Items);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_pad_waits_for_its_camera_unless_that_is_busy(bool isBusy)
    {
        var next = shop.Pads[2];
        Shortcuts.PayOff(shop.Pads[1]);
        if (isBusy)
            next.Focus();

        shop.RunFor(1);
        // After one second the pad shows only if the camera was already busy, as it then does not
        // wait for its turn. Two seconds later both cases must end alike, with the player's input
        // back.
        Assert.Equal(isBusy, next.Object.IsActive);
        shop.RunFor(2);
        Assert.True(next.Object.IsActive && InputManager.Main.IsActive);
    }

    [Fact]
    public void The_aid_placed_in_a_scene_buys_the_whole_first_room()
    {
        shop.Money = 100_000;
        new SceneObject("aid").Add(new DebugInstance { DebugFlag = true });

        shop.RunUntil(() => LevelUpDialog.Main.Object.IsActive);
    }

    [Fact]
    public void The_aid_walks_the_player_to_the_newest_pad_and_gives_the_joystick_back()
    {
        // The purse holds exactly the first price, so the aid's purchase leaves no coins towards
        // the next pad, which must be bought after the aid is switched off.
        shop.Money = shop.OpenPad.NeedCoin.Value;
        DebugInstance.Main.DebugFlagSP = true;
        shop.RunUntil(() => shop.Pads[1].IsCompletedMode, within: 15);
        shop.RunUntil(() => shop.Pads[2].Object.IsActive && InputManager.Main.IsActive);
        shop.RunFor(0.3f);

        DebugInstance.Main.DebugFlagSP = false;
        shop.PlayUntil(() => shop.Pads[2].IsCompletedMode, within: 180);
    }
}
