/*
 * Drives the ads manager against the simulated ad service: banner layout, retries of failed loads,
 * the spacing of interstitials and the payment of rewarded ads. BootedGame supplies the stage for
 * tests that need only a button, while TestShop supplies the shop where reward dialogs or a
 * purchase are involved. Time passes only as the tests run the game, so the durations are part of
 * what is asserted and belong together within a test.
 */
using FringeAndFrock.LocalServices;

namespace FringeAndFrock.Tests;

public class AdTests
{
    /// <summary>
    /// In a bare stage the reward button lies here, so the target at this point shows whether an ad
    /// is taking the input.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private static AdsManager Manager => AdsManager.Instance;

    /// <summary>
    /// The panel's lower edge is expected at 81, so the points at 80 and 82 probe either side of
    /// it: the first finds no target while the banner is up, and finds one again once it is hidden.
    /// </summary>
    [Fact]
    public void The_banner_takes_the_strip_that_panels_leave_free()
    {
        Widget panel = null!;
        using var game = BootedGame.InStage(furnish: () =>
            (panel = Canvas.OnScreen("panels").Fill("panel")).Add(new SafeAreaBanner())
        );
        game.RunFor(61);

        Assert.Equal(81, panel.ToWorld(new(panel.Area.Min, 0)).Y, 0.01f);
        Assert.Null(Touches.TargetAt(new(270, 80)));
        Assert.NotNull(Touches.TargetAt(new(270, 82)));
        Assert.Single(game.Ads.Banner!.Children);

        Manager.HideBanner();
        Assert.NotNull(Touches.TargetAt(new(270, 80)));
    }

    /// <summary>
    /// The wait doubles from 2 to 64 seconds and stays there. Those waits add up to 2 + 4 + 8 + 16
    /// + 32 + 64 + 64 = 190 seconds; the request made by hand at 200 seconds then fails 10 seconds
    /// after the last retry, and the next wait is 64 again, so asking does not reset the delay.
    /// </summary>
    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = new BootedGame(outside => outside.Ads.IsEmpty = true);
        var failures = new List<float>();
        Manager.OnAnyFailedLoad += () => failures.Add(Clock.Time);
        IEnumerable<int> Gaps() =>
            failures.Zip(failures.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier));

        game.RunFor(1);
        // The timer asks for interstitials by itself, and a request at such a moment would add a
        // failure and spoil the gaps.
        Scenes.Find<InterstitialTimer>()!.Object.Destroy();
        game.RunFor(199);
        Manager.ShowInterstitialAd(0);
        game.RunFor(70);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 10, 64], Gaps());
        Assert.Contains(game.Log, line => line.Text == "ロード失敗:shop-break has no ad");

        game.Ads.IsEmpty = false;
        // The longest wait is 64 seconds, so the next retry, which now succeeds, must fall within
        // 65.
        game.RunUntil(() => Manager.IsAllAdsReady, within: 65);
        failures.Clear();
        game.Ads.IsEmpty = true;
        Manager.LoadAd("shop-break");
        // Long enough for the failure at once and the one 2 seconds later, but not for a third
        // after 4 more. A first gap of 2 shows that the success reset the delay.
        game.RunFor(3);
        Assert.Equal([2], Gaps());
    }

    [Fact]
    public void An_interstitial_waits_its_turn_takes_all_input_and_can_be_closed_after_a_second()
    {
        using var game = BootedGame.InStage();
        game.RunFor(88);
        // Too early, and the request is not kept: nothing appears two seconds later, when the wait
        // is over, and only the new request below brings the ad.
        Manager.ShowInterstitialAd(0);
        game.RunFor(2);
        Assert.Null(game.Ads.OnScreen);

        // Held down before the ad opens, so that the empty list of fingers proves the ad let go of
        // a touch already under way.
        Touches.Press(Middle);
        Manager.ShowInterstitialAd(0);
        game.RunFor(0.9f);
        Assert.Empty(Touches.Fingers);
        Assert.Null(Touches.TargetAt(Middle));
        // At 0.9 seconds this tap must have no effect; CloseAd afterwards still relies on finding
        // the ad on screen.
        game.Tap(game.Ads.OnScreen!.CloseButton.Object);
        game.CloseAd();

        Assert.Same(BootedGame.RewardButton.Object, Touches.TargetAt(Middle));
        Assert.Equal(
            ["{'action':'Show','type':'Interstitial','network':'house','placement':'unknown'}"],
            BootedGame.Events(game.Outside.Analytics, "ad")
        );
        // The wait starts afresh with the ad just shown, so 85 seconds later a request is again
        // too early.
        game.RunFor(85);
        Manager.ShowInterstitialAd(0);
        game.Step(2);
        Assert.Null(game.Ads.OnScreen);
    }

    /// <summary>
    /// The order of the callbacks matters as much as their presence. Only the watched ad gives
    /// "reward", the other three give "fail", and after all but "service down" a second start and
    /// end follow, which is why the button can be used again at the end.
    /// </summary>
    [Theory]
    [InlineData("watched", "start end reward start end")]
    [InlineData("closed early", "start end start fail end")]
    [InlineData("broken", "start fail start end")]
    [InlineData("service down", "start fail end")]
    public void A_rewarded_ad_pays_only_when_it_is_watched_to_the_end(string outcome, string heard)
    {
        using var game = BootedGame.InStage(outside =>
            (outside.Ads.FailsToDisplay, outside.Ads.IsSilent) = (
                outcome == "broken",
                outcome == "service down"
            )
        );

        game.AskForReward();
        // A request locks the button at once, except when the service is silent: then the failure
        // has already been dealt with by the time the call returns.
        Assert.Equal(outcome == "service down", BootedGame.RewardButton.Interactable);
        if (outcome == "closed early")
        {
            // With the 1.5 seconds inside CloseAd the ad is closed after about 4.5, short of the
            // 5.2 that suffice to watch one to its end.
            game.RunFor(3);
            game.CloseAd();
        }
        game.RunFor(5.2f);

        Assert.Equal(heard, string.Join(' ', game.Heard));
        Assert.True(BootedGame.RewardButton.Interactable);
        Assert.Null(game.Ads.OnScreen);
        Assert.Equal(
            outcome == "watched" ? ["{'id':'RewardEvent:RewardItemMoney','value':100037}"] : [],
            BootedGame.Events(game.Outside.Analytics, "design")
        );
    }

    [Fact]
    public void A_button_that_waits_for_a_reload_is_freed_when_another_one_asks()
    {
        using var shop = TestShop.Open(showsAds: true);
        var (first, second) = (RewardDialogMoney.Main.rewardButton, RewardDialogSpeedUp.Main.rewardButton);
        DataManager.Main.ticketValue.Value = 0;
        shop.RunUntil(() => Manager.IsAllAdsReady);
        // Set only once all ads are ready, so the first ad shows promptly and it is the load after
        // it that takes 20 seconds.
        shop.Outside.Ads.SlowSeconds = 20;

        AskFor(first);
        // The ad is over by now, but the slow load is not, which leaves the first button locked.
        shop.RunFor(6);
        Assert.False(first.Interactable);
        AskFor(second);
        shop.RunFor(21);

        Assert.True(first.Interactable && second.Interactable);
        Assert.False(first.loadingCover.IsActive);

        void AskFor(RewardButton offer)
        {
            offer.Object.FindInParents<RewardDialog>()!.Object.SetActive(true);
            shop.RunFor(1);
            shop.Tap(offer.button);
        }
    }

    /// <summary>
    /// The ad is still running when the stage with its button is replaced, and ends within the 5
    /// seconds after that. The saved count goes up to 1, yet "reward" is missing from what was
    /// heard.
    /// </summary>
    [Fact]
    public void A_reward_for_a_button_that_is_gone_is_counted_but_not_paid()
    {
        using var game = BootedGame.InStage();
        game.AskForReward();
        game.RunFor(1);

        SceneLoadManager.Main.Load("Level2");
        game.RunFor(5);

        Assert.Equal(["start", "end"], game.Heard);
        Assert.Equal(1, Preferences.GetInt("RewardEventKey"));
    }

    [Fact]
    public void Waiting_for_a_rewarded_unit_ends_in_the_ad_or_in_the_cancellation()
    {
        using var game = BootedGame.InStage(outside => outside.Ads.IsEmpty = true);
        using var patience = new CancellationTokenSource();
        var abandoned = Manager.LoadReward("shop-reward", patience.Token, "first");
        // With no ad to be had the call stays pending, so the cancellation is what ends it,
        // noticed in the next step.
        game.RunFor(0.1f);
        patience.Cancel();
        game.Step();
        Assert.True(abandoned.IsCanceled);

        game.Ads.IsEmpty = false;
        Manager.LoadReward("shop-reward", default, "second").Forget();
        game.RunUntil(() => game.Ads.OnScreen is { IsRewarded: true }, within: 1);
    }

    [Fact]
    public void An_interstitial_asked_for_during_another_ad_fails_and_the_next_one_shows()
    {
        using var game = BootedGame.InStage();
        // Puts the usual wait behind, so that the ad already on screen is the only reason left for
        // the refusal.
        game.RunFor(95);
        game.AskForReward();

        Manager.ShowInterstitialAd(0);
        game.CloseAd();
        Assert.Single(
            game.Log,
            line =>
                line.Text.StartsWith("ShowFailshop-break\n[Message]")
                && line.Text.Contains("\n[Code]ScreenTaken\n")
        );

        // Success within 0.1 seconds shows that neither the refused request nor the rewarded ad
        // started a new wait.
        Manager.ShowInterstitialAd(0);
        game.RunUntil(() => game.Ads.OnScreen is { IsRewarded: false }, within: 0.1f);
    }

    [Fact]
    public void A_new_player_is_spared_gifts_and_interstitials_until_the_chosen_spot_is_bought()
    {
        using var shop = TestShop.Open();
        static void AssertSpared(bool spared)
        {
            Assert.Equal(spared, DialogManager.Main.IsLockInterstitial);
            Assert.All(
                Scenes.FindAll<RewardItemEmitter>(),
                gifts => Assert.Equal(!spared, gifts.Object.IsActive)
            );
        }
        AssertSpared(true);

        var started = Clock.RealTime;
        shop.Buy(AdsLimitManager.Main.triggerUnlock);
        AssertSpared(false);
        // The purchase counts as the latest showing of an ad, so the wait for the first
        // interstitial runs from here.
        Assert.True(Manager.LastShowAdTime >= started);

        // Reopening shows that the unlocked state is saved and not just held in memory.
        shop.Reopen();
        AssertSpared(false);
    }

    [Fact]
    public void Every_two_minutes_a_countdown_leads_to_an_interstitial_unless_a_reward_restarts_it()
    {
        using var game = BootedGame.InStage();
        var timer = Scenes.Find<InterstitialTimer>()!;
        bool IsInView() => timer.animator.State == "Shown";

        game.RunFor(108);
        game.AskForReward();
        game.RunFor(5.2f);
        Assert.Equal("120", timer.timeViewer.Text);

        // After the restart at 120, this leaves 5.5 seconds, just before the countdown slides in.
        // One second later 4.5 are left, shown as "5" because the display rounds up, and 5 more
        // bring the ad.
        game.RunFor(114.5f);
        Assert.False(IsInView());
        game.RunFor(1);
        Assert.Equal((true, "5"), (IsInView(), timer.timeViewer.Text));
        game.RunFor(5);
        Assert.False(IsInView());
        Assert.NotNull(game.Ads.OnScreen);
    }
}
