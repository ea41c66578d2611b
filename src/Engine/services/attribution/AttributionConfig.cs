namespace FringeAndFrock.Engine;

/// <summary>What the attribution service starts with.</summary>
public sealed record AttributionConfig(string AppToken, bool IsProduction)
{
    /// <summary>The least grave kind of line that reaches <see cref="Log"/>.</summary>
    public LogKind LogLevel { get; init; }
    public Action<LogKind, string>? Log { get; init; }
    public string ExternalDeviceId { get; init; } = "";
    public bool SendsInBackground { get; init; }
}
