namespace FringeAndFrock.Engine;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public string WaterfallName { get; init; } = "";
    public string LoadFailureInfo { get; init; } = "";
    public string NetworkMessage { get; init; } = "";
}
