namespace FringeAndFrock.Content;

/// <summary>
/// One shop of the game, as the list of <see cref="Stages"/> holds it. Its layout and its progression table make the
/// rest; the table is the file named after the stage, <c>Level1.tsv</c> for the first.
/// </summary>
public sealed record Stage
{
    /// <summary>Its place in the list of stages, counted from 1, which names its scene, its table and its save.</summary>
    public required int Number { get; init; }

    /// <summary>What the stage menu calls it.</summary>
    public required string Title { get; init; }

    public required StageTheme Theme { get; init; }
    public required StageCoin Coin { get; init; }
    public required Action<StageLayout> Layout { get; init; }

    /// <summary>In place of the table that ships with the stage, to try another.</summary>
    public string? Table { get; init; }

    public string Name => $"Level{Number}";

    public SceneDefinition Scene => new(Name, () => StageAssembly.Assemble(this));

    /// <summary>The progression table that ships with the stage of this <see cref="Name"/>, with one row to a line.</summary>
    /// <exception cref="WiringException">There is none.</exception>
    public static string TableOf(string name)
    {
        var file = $"{name}.tsv";
        using var table = new StreamReader(
            typeof(Stage).Assembly.GetManifestResourceStream(file)
                ?? throw new WiringException($"There is no progression table {file} among the stages' files.")
        );
        return table.ReadToEnd().ReplaceLineEndings("\n").TrimEnd('\n');
    }
}
