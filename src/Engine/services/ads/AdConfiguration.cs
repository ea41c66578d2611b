namespace FringeAndFrock.Engine;

/// <summary>What the ad service has found out about the player while starting.</summary>
public sealed record AdConfiguration(ConsentRegion Region);
