/*
 * Formats the game's enums and levels as names for the analytics service, which is looked up anew
 * on each call.
 */
using System.Globalization;

namespace FringeAndFrock.Game;

/// <summary>The game's own analytics events.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>
    /// The member names are sent as text, so renaming one changes the reported event.
    /// </summary>
    public enum GameMode
    {
        Facility,
        Worker,
        Area,
    }

    public enum ProgressType
    {
        Step,
        Skip,
        Reward,
    }

    private static IAnalyticsService Service => Services.Get<IAnalyticsService>();

    /// <summary>
    /// Worker, 3 and Skip become "Worker", "3" and "Skip", with the level written alike in every
    /// culture.
    /// </summary>
    public static void ProgressionEvent(
        ProgressionStatus state,
        GameMode gameMode,
        int level,
        ProgressType progressType
    ) =>
        Service.SendProgression(
            state,
            [$"{gameMode}", level.ToString(CultureInfo.InvariantCulture), $"{progressType}"]
        );

    public static void RewardEvent(AdsManager.RewardType rewardType, int level) =>
        Service.SendDesign($"RewardEvent:{rewardType}", level);

    public static void DesignEvent(string message) => Service.SendDesign(message);
}
