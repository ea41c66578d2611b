namespace FringeAndFrock.Game;

/// <summary>What opens a row of the progression table: a level, or the row before it in one of the two chains.</summary>
public enum ProgressionLane
{
    Gate,
    FirstChain,
    SecondChain,
}
