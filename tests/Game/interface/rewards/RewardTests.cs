/*
 * Checks that each rewarded offer pays exactly what it promises, by ticket, by advertisement or by
 * plain confirmation, and that nothing is lost or paid twice after a crash. Offer brings up the
 * dialog for a kind of reward and returns its button with a function that counts payments from the
 * state of the shop. Grant builds on it for the crash test, but returns functions that look up the
 * loaded stage anew, since the restart replaces what Offer's functions hold on to.
 * StandOnUnaffordableGate and StepOnGift move the player to where an offer appears.
 */
using FringeAndFrock.Workshop;
using static FringeAndFrock.Game.AdsManager.RewardType;

namespace FringeAndFrock.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestShop shop = TestShop.Taught();

    /// <summary>
    /// Takes its values from the enum, so a new kind of reward joins both theories by itself and
    /// lands in Offer's default case unless it gets one of its own.
    /// </summary>
    public static TheoryData<AdsManager.RewardType> Kinds => [.. Enum.GetValues<AdsManager.RewardType>()];

    private static TicketManager Tickets => TicketManager.Main;

    public void Dispose() => shop.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_ticket_earns_the_reward_at_once_and_closing_its_dialog_earns_nothing(
        AdsManager.RewardType kind
    )
    {
        var (button, timesPaid) = Offer(kind);
        shop.Tap(button);
        shop.Tap(Tickets.closeButton);
        // The shop starts with three tickets; closing the dialog must leave them all and pay
        // nothing.
        Assert.Equal((0, 3), (timesPaid(), shop.Data.ticketValue.Value));

        shop.Tap(button);
        shop.Tap(Tickets.useTicketButton);
        shop.RunFor(2);
        Assert.Equal((1, 2, "2"), (timesPaid(), shop.Data.ticketValue.Value, Tickets.ticketValue.Text));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_ad_earns_the_reward_once_and_only_when_watched_to_its_end(AdsManager.RewardType kind)
    {
        var (button, timesPaid) = Offer(kind);
        shop.Tap(button);
        shop.Tap(Tickets.showRewardButton);
        shop.RunUntil(() => Prompts.FullScreen is not null, within: 5);
        // Closed before its end, the ad must pay nothing, and the ten seconds that follow leave
        // room for a late payment to show.
        shop.CloseAd();
        shop.RunFor(10);
        Assert.Equal((0, 3), (timesPaid(), shop.Data.ticketValue.Value));

        // Without tickets the same button leads straight to the ad, so no ticket dialog is tapped
        // here.
        shop.Data.ticketValue.Value = 0;
        shop.Tap(button);
        shop.WatchAd();
        shop.RunFor(2);
        Assert.Equal(1, timesPaid());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_reload_that_finds_no_ad_frees_the_button_at_once(int tickets)
    {
        shop.Data.ticketValue.Value = 0;
        var (button, timesPaid) = Offer(RewardItemMoney);
        shop.Tap(button);
        shop.RunUntil(() => Prompts.FullScreen is not null, within: 5);
        // Set while the first ad is still showing, so that ad plays to its end and pays, and only
        // the loading of the next one comes up empty.
        shop.Outside.Ads.IsEmpty = true;
        shop.RunUntil(() => Prompts.FullScreen is null);
        var cover = RewardDialogMoney.Main.rewardButton.loadingCover;
        shop.Step(2);
        Assert.Equal((true, false), (button.Interactable, cover.IsActive));
        shop.RunFor(2);
        Assert.Equal(1, timesPaid());

        // The gift comes back with the same button, and the retries behind it still find nothing.
        shop.StepAside();
        (button, timesPaid) = Offer(RewardItemMoney);
        shop.RunFor(30);
        Assert.Equal((true, false), (button.Interactable, cover.IsActive));

        shop.Data.ticketValue.Value = tickets;
        shop.Tap(button);
        if (tickets > 0)
            shop.Tap(Tickets.useTicketButton);
        shop.RunFor(2);
        // One payment came from the ad. With a ticket there is a second and no ticket is left;
        // without one the tap pays nothing, opens no ad and leaves the button usable.
        Assert.Equal((1 + tickets, 0), (timesPaid(), shop.Data.ticketValue.Value));
        Assert.Equal((true, false, null), (button.Interactable, cover.IsActive, Prompts.FullScreen));
    }

    [Fact]
    public void Help_with_a_room_comes_in_halves_until_it_is_paid_and_goes_when_the_player_moves()
    {
        var panel = AreaUnlockRewardDialog.Main;
        var gate = StandOnUnaffordableGate();
        // Walking closes the panel that standing on the gate had opened, so the figures set below
        // are read only when Show is called.
        shop.Nudge();
        shop.RunFor(2);
        Assert.False(panel.Object.IsActive);

        (gate.NeedCoin.defaultValue, gate.NeedCoin.Value, gate.NeedPaper.Value) = (1499, 1200, 6);
        panel.Show(gate);
        // Half of the full price of 1499, rounded up, is 750, even though only 1200 is still owed.
        // The second help is cut to what is left: 1200 - 750 = 450 coins and 6 - 4 = 2 papers.
        Assert.Equal(("750/1.2K", "4/6"), (panel.moneyGetCount.Text, panel.paperGetCount.Text));
        panel.GetReward();
        Assert.Equal(("450/450", "2/2"), (panel.moneyGetCount.Text, panel.paperGetCount.Text));
        panel.GetReward();
        // The help goes straight into the gate's price, so the player's own money stays at 0.
        Assert.Equal((true, false, 0), (gate.IsCompletedValues, panel.Object.IsActive, shop.Money));
    }

    [Fact]
    public void Halving_a_fortune_or_doubling_a_bonus_never_turns_it_into_a_debt()
    {
        var panel = AreaUnlockRewardDialog.Main;
        var gate = StandOnUnaffordableGate();
        shop.Nudge();
        shop.RunFor(2);
        (gate.NeedCoin.defaultValue, gate.NeedCoin.Value) = (int.MaxValue, int.MaxValue);
        panel.Show(gate);
        // Half of 2,147,483,647 rounded up. Adding 1 before dividing would overflow an int and
        // give a negative amount.
        Assert.Equal(1_073_741_824, panel.GetMoney);
        shop.StepAside();

        // Doubled, this bonus would be 3,000,000,000, more than an int can hold, so the money has
        // to stop at int.MaxValue.
        LevelUpDialog.Main.Show(3, 1_500_000_000, null, null, 1);
        shop.Tap(LevelUpDialog.Main.btnApplyReward.button);
        shop.Tap(Tickets.useTicketButton);
        shop.RunFor(2);
        Assert.Equal(int.MaxValue, shop.Money);
    }

    [Fact]
    public void A_pick_up_closes_its_panel_when_left_and_rests_longer_after_its_reward()
    {
        var gift = StepOnGift(RewardItem.RewardType.SpeedUp);
        shop.StandAt(shop.Stage.Receptions[0]);
        shop.RunFor(0.1f);
        Assert.False(RewardDialogSpeedUp.Main.Object.IsActive);

        // Called directly, since leaving the gift has closed the panel; the longer rest depends on
        // the reward having been taken.
        RewardDialogSpeedUp.Main.GetReward();
        var emitter = gift.MyEmitter!;
        emitter.Object.SetActive(true);
        shop.RunFor(118.5f);
        Assert.Equal("1:01", BuffIconManager.Main.imgSpeedUpBuffTime.Text);
        // Together with the 118.5 seconds above this stops half a second before the interval plus
        // its addition is over, so the gift must still be away and then return within the next
        // second.
        shop.RunFor(emitter.interval + emitter.additionalIntervalIfGetReward - 119);
        Assert.False(gift.IsActive);
        shop.RunUntil(() => gift.IsActive, within: 1);
    }

    [Theory]
    [InlineData(RewardLevelUpBonus, Way.Confirm)]
    [InlineData(RewardLevelUpBonus, Way.Ad)]
    [InlineData(RewardLevelUpBonus, Way.Ticket)]
    [InlineData(RewardItemMoney, Way.Ad)]
    [InlineData(RewardItemMoney, Way.Ticket)]
    [InlineData(RewardAreaUnlock, Way.Ticket)]
    [InlineData(RewardCuttingChair, Way.Ticket)]
    public void A_crash_right_after_the_next_save_loses_nothing_that_was_granted_and_repeats_nothing(
        AdsManager.RewardType kind,
        Way way
    )
    {
        // A ticket is handed out only where one is spent, so the expected number after the crash
        // is 0 in each case.
        shop.Data.ticketValue.Value = way == Way.Ticket ? 1 : 0;
        var (button, worth, full, level) = Grant(kind, way);
        shop.Tap(button);
        if (way == Way.Ticket)
            shop.Tap(Tickets.useTicketButton);
        else if (way == Way.Ad)
            shop.WatchAd();
        shop.RunUntilSaved();

        shop.Restart(crash: true);
        // Gives a dialog or payment that would wrongly repeat after loading the time to appear.
        // Equality with the full grant then catches both a loss and a second payment.
        shop.RunFor(3);

        Assert.Equal(
            (full, 0, level, false),
            (
                worth(),
                shop.Data.ticketValue.Value,
                shop.Data.playerLevel.Value,
                LevelUpDialog.Main.Object.IsActive
            )
        );
    }

    /// <summary>
    /// Confirm has a meaning only for the level-up bonus; for the other kinds Grant does not look
    /// at the way.
    /// </summary>
    public enum Way
    {
        Confirm,
        Ad,
        Ticket,
    }

    /// <summary>
    /// Brings up the offer. The function reads what has been granted from the stage that is loaded, whichever
    /// it is; the number after it is the whole grant, and the last the level that it leaves the player at.
    /// </summary>
    private (Button Button, Func<int> Worth, int Full, int Level) Grant(AdsManager.RewardType kind, Way way)
    {
        // The bonus comes from a level really reached by buying, not from the dialog that Offer
        // shows by hand, because the test also checks that the stored level has become 2.
        if (kind == RewardLevelUpBonus)
        {
            shop.BuyUntil(() => LevelUpDialog.Main.Object.IsActive);
            var bonus = LevelDesigner.Instance.GetLevelUpReward(2);
            var dialog = LevelUpDialog.Main;
            // Plain confirmation pays the bonus once; an ad or a ticket pays it twice over.
            return way == Way.Confirm
                ? (dialog.btnApply, () => shop.Money, bonus, 2)
                : (dialog.btnApplyReward.button, () => shop.Money, 2 * bonus, 2);
        }
        var (button, _) = Offer(kind);
        return kind switch
        {
            RewardItemMoney => (button, () => shop.Money, RewardDialogMoney.Main.GetMoney, 1),
            RewardAreaUnlock => (button, HelpGiven, AreaUnlockRewardDialog.Main.GetMoney, 1),
            _ => (button, () => shop.Stage.Chairs[0].BeginCutSpace!.ObjectTypeNumber, 2, 1),
        };

        static int HelpGiven()
        {
            var price = UnlocksManager.Main.levelLocks[1].NeedCoin;
            return price.defaultValue - price.Value;
        }
    }

    /// <summary>Brings up the offer; the function tells how many times its reward has been paid.</summary>
    private (Button Button, Func<int> TimesPaid) Offer(AdsManager.RewardType kind)
    {
        switch (kind)
        {
            case RewardAreaUnlock:
                var price = StandOnUnaffordableGate().NeedCoin;
                // Whole-number division turns the help into a count: nothing paid gives 0, and
                // half rounded up gives 1, as in 2 * 750 / 1499.
                return (
                    AreaUnlockRewardDialog.Main.rewardButton.button,
                    () => 2 * (price.defaultValue - price.Value) / price.defaultValue
                );
            case RewardItemSpeedUp:
                StepOnGift(RewardItem.RewardType.SpeedUp);
                return (
                    RewardDialogSpeedUp.Main.rewardButton.button,
                    () => Player.Main.skateboard.IsActive ? 1 : 0
                );
            case RewardItemMoney:
                StepOnGift(RewardItem.RewardType.Money);
                // Counts in prices of the open pad: any sum from one price to just under two
                // counts as one payment.
                return (
                    RewardDialogMoney.Main.rewardButton.button,
                    () => shop.Money / shop.OpenPad.NeedCoin.defaultValue
                );
            case RewardCuttingChair:
                var chair = shop.Stage.Chairs[0];
                chair.level.Value = 2;
                shop.Tap(CutSetDialog.Main.buttons[2].btn);
                // Style 2 gives 1, while the styles 0 and 1 both give 0.
                return (
                    CutSetDialog.Main.btnApplyReward.button,
                    () => chair.BeginCutSpace!.ObjectTypeNumber / 2
                );
            default:
                // The bonus of 700 is paid double, so 1400 coins make one payment, and a bonus
                // paid only singly would count as 0.
                LevelUpDialog.Main.Show(3, 700, null, null, 1);
                return (LevelUpDialog.Main.btnApplyReward.button, () => shop.Money / 1400);
        }
    }

    private UnlockArea StandOnUnaffordableGate()
    {
        var gate = UnlocksManager.Main.levelLocks[1];
        gate.SetMode((int)UnlockArea.Mode.Ready);
        shop.StandAt(gate);
        // The panel can be up before the player has control again; waiting for both lets the
        // callers tap or walk at once.
        shop.RunUntil(
            () => AreaUnlockRewardDialog.Main.Object.IsActive && InputManager.Main.IsActive,
            within: 5
        );
        return gate;
    }

    private RewardItem StepOnGift(RewardItem.RewardType type)
    {
        // Single throws unless the stage has exactly one gift of this type.
        var gift = Scenes.FindAll<RewardItem>().Single(item => item.myType == type);
        RewardItemManager.Main.Emit(gift);
        shop.StandAt(gift);
        shop.RunFor(0.1f);
        return gift;
    }
}
