namespace FringeAndFrock.Engine;

/// <summary>Who served an ad, and where in the game it was asked for.</summary>
public sealed record AdInfo(string? NetworkName, string? Placement);
