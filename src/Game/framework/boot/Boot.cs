namespace FringeAndFrock.Game;

/// <summary>What the two scenes before the first stage have in common.</summary>
public static class Boot
{
    public const string ConsentScene = "Consent";
    public const string InitScene = "Init";

    private const float SecondsForServices = 5;

    /// <summary>All the waits on outside services share one allowance. After it, the game goes on without them.</summary>
    public static bool IsOutOfPatience => Clock.Time >= SecondsForServices;

    public static bool IsStage(string scene) =>
        scene is not (ConsentScene or InitScene) && Scenes.Exists(scene);
}
