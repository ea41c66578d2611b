/*
 * Gathers into one object what a host needs to run the game. The two boot scenes come first,
 * followed by the scenes of the stages in the order of Stages.All. Assets maps a path to a
 * factory, so nothing is made until its factory is called.
 */
using VelmoraKit.Native;

namespace FringeAndFrock.Content;

/// <summary>The whole game, ready to be run by a host with or without a window.</summary>
public static class ShopGame
{
    public const string Title = "Fringe & Frock";

    /// <summary>
    /// The initialiser runs once, so every reader gets the same build.
    /// </summary>
    public static GameBuild Build { get; } =
        new()
        {
            Identifier = "game.fringeandfrock",
            Version = "1.0.0",
            BuildNumber = 1,
            Order = StartUpOrder.Table,
            Scenes = [BootScenes.Consent, BootScenes.Init, .. Stages.All.Select(stage => stage.Scene)],
            Assets = new Dictionary<string, Func<object>>
            {
                [LevelDesigner.ScriptablePath] = Balancing.Asset,
                [AdsManager.ScriptablePath] = ServiceSettings.Ads,
                [AdjustParams.ScriptablePath] = ServiceSettings.Attribution,
                [StoreSettings.ScriptablePath] = ServiceSettings.Store,
                [IAdScreens.AssetName] = () => new AdScreens(),
            },
        };
}
