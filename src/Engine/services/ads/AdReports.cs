namespace FringeAndFrock.Engine;

/// <summary>What the ad service tells about the units of one format. Each report starts with the unit's id.</summary>
public sealed class AdReports
{
    public Action<string, AdInfo>? Loaded { get; set; }
    public Action<string, AdError>? LoadFailed { get; set; }
    public Action<string, AdInfo>? Displayed { get; set; }
    public Action<string, AdError, AdInfo>? DisplayFailed { get; set; }
    public Action<string, AdInfo>? Clicked { get; set; }
    public Action<string, AdInfo>? Hidden { get; set; }

    /// <summary>Comes before the hide of a view that earned it.</summary>
    public Action<string, AdReward, AdInfo>? RewardReceived { get; set; }

    public Action<string, AdInfo>? RevenuePaid { get; set; }
    public Action<string, AdInfo>? Expanded { get; set; }
    public Action<string, AdInfo>? Collapsed { get; set; }
}
