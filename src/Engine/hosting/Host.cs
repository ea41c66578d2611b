namespace FringeAndFrock.Engine;

/// <summary>Everything a game takes from the machine it runs on.</summary>
public sealed record Host
{
    public required int Seed { get; init; }
    public required IPreferenceStorage Storage { get; init; }
    public required Func<DateTimeOffset> Calendar { get; init; }
    public required Action<LogKind, string> Log { get; init; }
    public Services Services { get; init; } = new();

    /// <summary>The pixels that layout and touches count in. A window scales the picture, never this.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);
}
