namespace FringeAndFrock.Content;

/// <summary>The stages, in the order they are played. The game, its stage menu and the tools all go by this list.</summary>
public static class Stages
{
    public static IReadOnlyList<Stage> All { get; } =
    [
        // One to a line, so that a stage added at the end leaves the list as the formatter wants it.
        Level1.Stage,
        Level2.Stage,
        Level3.Stage,
    ];

    public static string[] Names => [.. All.Select(stage => stage.Name)];
}
