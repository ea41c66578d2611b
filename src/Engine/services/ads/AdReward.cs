namespace FringeAndFrock.Engine;

/// <summary>What the ad service says a view has earned.</summary>
public readonly record struct AdReward(string Label, int Amount);
