namespace FringeAndFrock.Workshop;

/// <summary>The stages of the build, in the order they are played.</summary>
public static class Stages
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [Level1.Scene, Level2.Scene, Level3.Scene];

    public static string[] Names => [.. All.Select(stage => stage.Name)];
}
