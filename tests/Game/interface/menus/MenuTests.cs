/*
 * Works the stage menu, the settings switches, the privacy button and the offline notice by
 * tapping them in a shop whose tutorial is already done. Where a choice has to last, the test
 * restarts the shop and reads the state again. Menu and Settings are looked up on each use, so
 * they find the current scene's objects after a restart or a change of stage.
 */
using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestShop shop = TestShop.Taught();

    private static MapMenu Menu => MapMenu.Main;
    private static SettingsDialog Settings => Scenes.Find<SettingsDialog>()!;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void The_menu_appears_with_the_second_stage_and_closes_when_the_player_walks()
    {
        Assert.False(Menu.btnMenu.Object.IsActiveInHierarchy);
        shop.Data.stageLevel.Value = 2;
        shop.Tap(Menu.btnMenu);

        // Each row reads shown, usable, badge. The current stage is shown but cannot be picked,
        // the second is open and new, and the rest are hidden. There is one button more than there
        // are stages, hence Count - 1 after the first two.
        Assert.Equal(
            [
                (true, false, false),
                (true, true, true),
                .. Enumerable.Repeat((false, true, false), Stages.All.Count - 1),
            ],
            Menu.BtnStages.Select(each =>
                (each.btn.Object.IsActive, each.btn.Interactable, each.newBadge.IsActive)
            )
        );
        Assert.True(Menu.newArrowImage.Object.IsActive && !Menu.IsClosed);

        shop.Nudge();
        Assert.True(Menu.IsClosed);
    }

    /// <summary>
    /// Both cases tap the second stage, so the badge must be gone after either answer, while the
    /// stage loaded after the restart depends on the answer: no stays in Level1, yes leads to
    /// Level2.
    /// </summary>
    [Theory]
    [InlineData(false, "Level1")]
    [InlineData(true, "Level2")]
    public void A_picked_stage_loses_its_badge_but_is_only_remembered_after_a_yes(
        bool isConfirmed,
        string next
    )
    {
        shop.Data.stageLevel.Value = 2;
        shop.Tap(Menu.btnMenu);
        shop.Tap(Menu.BtnStages[1].btn);
        shop.Tap(isConfirmed ? Menu.btnYes : Menu.btnNo);
        shop.RunFor(1);
        Assert.Equal(next, Scenes.ActiveName);

        // The restart shows that both the stage and the lost badge were stored, not just changed
        // on screen.
        shop.Restart();

        Assert.Equal(next, Scenes.ActiveName);
        Assert.False(Menu.BtnStages[1].newBadge.IsActive || Menu.newArrowImage.Object.IsActive);
    }

    [Fact]
    public void The_switches_are_kept_and_shown_as_they_were_left()
    {
        shop.Tap(Settings.interactButton);
        shop.Tap(Settings.soundButton);
        // Sound is tapped once and ends up off; haptics are tapped twice and end up on again. A
        // switch that was only ever set one way would fail one of the two.
        shop.Tap(Settings.hapticButton);
        shop.Tap(Settings.hapticButton);
        shop.Restart();
        shop.Tap(Settings.interactButton);

        Assert.Equal((false, true), (SoundManager.IsSoundActive, Settings.IsActiveHaptic));
        Assert.Equal<AnimationId>(
            ["Switch_Off", "Switch_On"],
            [Settings.soundButtonAnimator.State, Settings.hapticButtonAnimator.State]
        );
        Assert.Matches(@"^\d+\.\d+\.\d+ \(\d+\)$", Scenes.Find<BuildNumberView>()!.versionLabel.Text);
    }

    [Theory]
    [InlineData(ConsentRegion.Gdpr, true)]
    [InlineData(ConsentRegion.Other, false)]
    public void The_privacy_notice_is_offered_only_in_the_consent_region(ConsentRegion region, bool isOffered)
    {
        // The region is set while the services are being prepared, so the shop starts with it
        // already in place.
        shop.Restart(prepare: services => services.Ads.Region = region);
        shop.Tap(Settings.interactButton);
        shop.RunFor(1);

        // This Tap returns whether the button took the touch, so a button that is not offered can
        // be checked as false.
        Assert.Equal(isOffered, new Finger().Tap(Settings.privacySettingsButton));
        shop.RunFor(0.5f);
        Assert.Equal(isOffered, Prompts.FullScreen is not null);
    }

    [Fact]
    public void Two_seconds_without_a_network_stop_play_until_it_is_back_and_the_notice_is_closed()
    {
        var notice = Scenes.Find<OfflinePause>()!;
        var device = (LocalServices.SimulatedDevice)Services.Get<IDevice>();
        device.IsNetworkReachable = false;
        // 1.9 seconds stay below the limit; the further 0.2 below make 2.1 and pass it.
        shop.RunFor(1.9f);
        Assert.False(notice.errorDialog.IsActive);

        shop.RunFor(0.2f);
        // Closing the notice while the network is still away does not end the pause: a second
        // after the network is back it is still showing, and only the next tap gives control back.
        shop.Tap(notice.closeButton);
        device.IsNetworkReachable = true;
        shop.RunFor(1);
        Assert.Equal((true, false), (notice.errorDialog.IsActive, InputManager.Main.IsActive));

        shop.Tap(notice.closeButton);
        Assert.Equal((false, true), (notice.errorDialog.IsActive, InputManager.Main.IsActive));
    }
}
