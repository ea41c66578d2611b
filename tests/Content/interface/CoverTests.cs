using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

public sealed class CoverTests : IDisposable
{
    /// <summary>
    /// When the finger comes down, in frames from the one in which the cover goes (whose touches are handled before
    /// it goes), and whether the gear answers it.
    /// </summary>
    private static readonly (int LandsIn, bool Opens)[] Moments =
    [
        (0, false),
        (1, false),
        (18, false),
        (30, true),
    ];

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
