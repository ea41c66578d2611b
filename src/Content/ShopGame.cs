namespace FringeAndFrock.Content;

/// <summary>The whole game, ready to be run by a host with or without a window.</summary>
public static class ShopGame
{
    public const string Title = "Fringe & Frock";

    public static GameBuild Build { get; } =
        new()
        {
            Identifier = "game.fringeandfrock",
            Version = "1.0.0",
            BuildNumber = 1,
            Scenes = [new("Level1", () => { })],
        };
}
