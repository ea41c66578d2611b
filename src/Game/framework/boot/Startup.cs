using Velmora.Analytics;

namespace FringeAndFrock.Game;

/// <summary>Starts the services behind the boot screen, then loads the stage that was played last.</summary>
public sealed class Startup : Component
{
    private const string FirstLaunchKey = "FirstFlag";
    private const string FirstStage = "Level1";
    private const float ShortestBoot = 1;

    public required Label initMessage;

    protected override void OnFirstFrame() => Run(Object.Lifetime).Forget(Object);

    private async Task Run(CancellationToken token)
    {
        Tweens.SetCapacity(tweens: 12500, sequences: 3750);
        if (!Preferences.HasKey(FirstLaunchKey))
        {
            Preferences.SetInt(FirstLaunchKey, 1);
            Preferences.Flush();
        }

        var initStartTime = Clock.Time;
        initMessage.Text = "Adjust";
        await AdjustSDKProvider.Init(token);

        GameAnalytics.Initialize();
        AdsManager.Instance.LoadAds();
        await Wait.Until(() => AdsManager.Instance.IsAllAdsReady || Boot.IsOutOfPatience, token);

        initMessage.Text = "Scene";
        await Wait.Until(() => Clock.Time - initStartTime > ShortestBoot, token);

        // A save may name a stage that this build does not have.
        var stage = DataManager.Main.LateSelectStage;
        Scenes.Load(Boot.IsStage(stage) ? stage : FirstStage);
    }
}
