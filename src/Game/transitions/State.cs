namespace FringeAndFrock.Game;

/// <summary>What a <see cref="UITransition"/> is doing. Zero is no state yet.</summary>
public enum State
{
    Show = 1,
    Idle = 2,
    Hide = 4,
    Press = 16,
    Click = 32,
}
