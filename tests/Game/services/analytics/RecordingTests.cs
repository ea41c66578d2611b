/*
 * Checks what reaches the analytics and attribution journals from a booted game: consent by
 * region, the milestone for ten rewards, and events logged before the service is up. The tests act
 * through the static entry points and then read the journals of the latest run with Events, which
 * strips time and name so that whole lines can be compared.
 */
using Velmora.Analytics;
using static FringeAndFrock.Tests.BootedGame;

namespace FringeAndFrock.Tests;

public class RecordingTests
{
    [Theory]
    [InlineData(ConsentRegion.Other, "{'eea':'0'}")]
    [InlineData(ConsentRegion.Gdpr, "{'eea':'1','ad_personalization':'0','ad_user_data':'0'}")]
    public void The_region_decides_what_is_recorded_and_shared(ConsentRegion region, string options)
    {
        using var game = new BootedGame(outside => outside.Ads.Region = region);
        // Still false for either region, because the region is only taken in while the boot scenes
        // run.
        Assert.False(GDPR.IsGDPRTarget);
        game.RunIntoStage();

        AnalyticsManager.ProgressionEvent(
            ProgressionStatus.Complete,
            AnalyticsManager.GameMode.Worker,
            12,
            AnalyticsManager.ProgressType.Step
        );

        Assert.Equal(
            ["{'partners':{'google_dma':" + options + "}}"],
            Events(game.Outside.Attribution, "sharing")
        );
        // Under GDPR the sharing options are still sent to attribution, but the analytics journal
        // must stay completely empty.
        if (region == ConsentRegion.Gdpr)
            Assert.Empty(game.Outside.Analytics.Lines);
        else
            Assert.Equal(
                ["{'status':'Complete','parts':['Worker','12','Step']}"],
                Events(game.Outside.Analytics, "progression")
            );
    }

    [Fact]
    public void The_privacy_notice_covers_the_game_until_it_is_closed()
    {
        using var game = InStage(outside => outside.Ads.Region = ConsentRegion.Gdpr);

        GDPR.ShowDynamic();
        game.RunFor(1);
        Assert.Null(Touches.TargetAt(new(20, 480)));

        game.Tap(game.Ads.NoticeButton!.Object);
        Assert.NotNull(Touches.TargetAt(new(20, 480)));
    }

    /// <summary>
    /// The count is saved across the restart: 6 + 3 = 9 rewards leave only the start token, the
    /// tenth adds the milestone, and 11 more, 21 in all, add nothing.
    /// </summary>
    [Fact]
    public void Only_the_tenth_reward_is_a_milestone_however_many_runs_it_takes()
    {
        using var game = InStage();
        List<string> TrackedAfter(int rewards)
        {
            for (var i = 0; i < rewards; i++)
            {
                game.AskForReward();
                // Lets the ad play to its end and pay before the next one is asked for.
                game.RunFor(5.2f);
            }
            return Events(game.Outside.Attribution, "track");
        }

        TrackedAfter(6);
        game.Restart();
        game.RunIntoStage();

        Assert.Equal(["{'token':'start1'}"], TrackedAfter(3));
        Assert.Equal(["{'token':'start1'}", "{'token':'tenrewardswon'}"], TrackedAfter(1));
        Assert.Equal(2, TrackedAfter(11).Count);
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.IPhone)]
    public void Level_events_wait_for_the_service_and_other_kit_events_are_dropped(DevicePlatform platform)
    {
        using var game = new BootedGame(outside => outside.Device.Platform = platform);
        var reused = new Dictionary<string, object?> { ["level"] = 7 };
        Analytics.LogEventWithSkipFlag("level_complete", reused, isSkip: false);
        Analytics.LogEvent("game_started", reused);
        // Changed after the first event was logged but before it is sent. That event must still
        // report 7, so its values have to be taken at the time of the call.
        reused["level"] = 8;
        // Without a level the event is still recorded, with an empty part. "game_started" above is
        // the one that never arrives.
        Analytics.LogEvent("level_started", []);
        Assert.Empty(game.Outside.Analytics.Lines);

        game.RunIntoStage();
        // Logged with the skip flag set and the service running, it is recorded like the others,
        // and a failure also carries a score of 0.
        Analytics.LogEventWithSkipFlag("level_failed", reused, isSkip: true);

        Assert.Equal(
            [
                "{'status':'Complete','parts':['7']}",
                "{'status':'Start','parts':['']}",
                "{'status':'Fail','parts':['8'],'score':0}",
            ],
            Events(game.Outside.Analytics, "progression")
        );
    }
}
