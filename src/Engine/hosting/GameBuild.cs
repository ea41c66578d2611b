namespace FringeAndFrock.Engine;

/// <summary>What a game consists of, the same on every machine.</summary>
public sealed record GameBuild
{
    /// <summary>The game starts in the first one.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>How to make each named asset; a running game makes each once.</summary>
    public IReadOnlyDictionary<string, Func<object>> Assets { get; init; } =
        new Dictionary<string, Func<object>>();

    public LifeOrder Order { get; init; } = new([], []);
    public string Identifier { get; init; } = "";
    public string Version { get; init; } = "";
    public int BuildNumber { get; init; }
}
