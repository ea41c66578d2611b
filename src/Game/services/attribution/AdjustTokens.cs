namespace FringeAndFrock.Game;

/// <summary>The milestone events: each token stands for ten more views than the one before it.</summary>
public static class AdjustTokens
{
    public static readonly IReadOnlyList<string> TokenInterstitials = ["tenadsviewed"];
    public static readonly IReadOnlyList<string> TokenRewards = ["tenrewardswon"];
}
