using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

public sealed class CoverTests : IDisposable
{
    /// <summary>
    /// When the finger comes down, in frames from the one in which the cover goes (whose touches are handled before
    /// it goes), and whether the gear answers it. The last two fall a frame either side of the end of the moment in
    /// which taps are kept from what lay beneath, 24 frames on.
    /// </summary>
    private static readonly (int LandsIn, bool Opens)[] Moments =
    [
        (0, false),
        (1, false),
        (23, false),
        (25, true),
    ];

    /// <summary>
    /// Where a finger comes down after a rewarded ad has gone by itself, when (in frames, as above), how many frames
    /// it rests before it moves, and whether it walks the player. The ad's cross lies over the gear, so a finger that
    /// lands there in the moment after the ad and then moves was steering, not pressing the gear; later, the gear
    /// has it.
    /// </summary>
    private static readonly (string On, int LandsIn, int RestsFor, bool Walks)[] Presses =
    [
        ("floor", 3, 1, true),
        ("floor", 3, 30, true),
        ("floor", 20, 1, true),
        ("floor", 30, 1, true),
        ("gear", 1, 1, true),
        ("gear", 20, 1, true),
        ("gear", 30, 1, false),
    ];

    private static readonly Vector2 Floor = new(270, 600);
    private static readonly Vector2 Tilt = new(-80, 0);

    private readonly TestShop shop = TestShop.Open(showsAds: true);

    public void Dispose() => shop.Dispose();

    private static SettingsDialog Settings => Scenes.Main<SettingsDialog>()!;

    /// <summary>The rewarded ad's cross lies over the settings gear; the fade of a stage change over everything.</summary>
    [Theory]
    [InlineData("rewarded ad")]
    [InlineData("stage change")]
    public void A_tap_meant_for_a_cover_that_goes_by_itself_does_not_open_the_settings_beneath(string cover)
    {
        var gear = Finger.PixelOf(Settings.interactButton);
        var isUp = Raise(cover);
        var (frames, lastTaker) = (0, (SceneObject?)null);
        for (; isUp(); frames++, shop.Step())
            lastTaker = Touches.TargetAt(gear);
        Assert.Equal(cover == "rewarded ad" ? "FullScreenAd/Close" : null, lastTaker?.Path);

        foreach (var (landsIn, opens) in Moments)
        {
            isUp = Raise(cover);
            shop.Step(frames - 1 + landsIn);
            Touches.Press(gear);
            shop.Step(4);
            Touches.Release(gear);
            shop.Step();

            Assert.False(isUp());
            Assert.True(opens == Settings.settingWindow.IsActive, $"{landsIn} frames after the {cover}");
        }
    }

    [Fact]
    public void A_finger_put_down_as_an_ad_goes_by_itself_walks_the_player_once_it_moves()
    {
        var atAnyOtherTime = Walk(Floor, restsFor: 1);
        var isUp = Raise("rewarded ad");
        var frames = 0;
        for (; isUp(); frames++)
            shop.Step();

        foreach (var (on, landsIn, restsFor, walks) in Presses)
        {
            shop.StepAside();
            isUp = Raise("rewarded ad");
            shop.Step(frames - 1 + landsIn);
            var moved = Walk(on == "gear" ? Finger.PixelOf(Settings.interactButton) : Floor, restsFor);

            Assert.False(isUp());
            var expected = walks ? atAnyOtherTime : 0;
            Assert.True(
                MathF.Abs(moved - expected) < 0.05f,
                $"Pressed on the {on} {landsIn} frames after the ad and moved {restsFor} later, the player went {moved:0.00}, not {expected:0.00}"
            );
            Assert.False(Settings.settingWindow.IsActive);
        }
    }

    /// <summary>Presses, then drags and holds for a second, and tells how far the player went.</summary>
    private float Walk(Vector2 from, int restsFor)
    {
        var start = shop.Player.HumanPoint.Position;
        Touches.Press(from);
        shop.Step(restsFor);
        Touches.Move(from + Tilt);
        shop.RunFor(1);
        Touches.Release(from + Tilt);
        shop.Step();
        return Vector3.Distance(start, shop.Player.HumanPoint.Position);
    }

    /// <summary>Puts the cover up, and tells how to see whether it is still there.</summary>
    private Func<bool> Raise(string cover)
    {
        if (cover == "rewarded ad")
        {
            var (ads, unit) = (shop.Outside.Ads, AdsManager.Instance.rewardedAdUnitIDs[0]);
            shop.RunUntil(() => ads.IsRewardedReady(unit));
            ads.ShowRewarded(unit, nameof(AdsManager.RewardType.RewardItemMoney));
            shop.RunUntil(() => ads.OnScreen is not null, within: 0.1f);
            return () => ads.OnScreen is not null;
        }

        var left = Scenes.ActiveName;
        shop.RunFor(1);
        SceneLoadManager.Main.Load(left == "Level1" ? "Level2" : "Level1");
        shop.Step();
        return () => Scenes.ActiveName == left;
    }
}
