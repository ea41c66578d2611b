namespace FringeAndFrock.Game;

/// <summary>Who meets whom: work spots meet both, while coins, pads and pick-ups meet only the player.</summary>
public static class Layers
{
    public const int Player = 1;
    public const int Staff = 2;
}
