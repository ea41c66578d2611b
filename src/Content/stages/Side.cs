namespace FringeAndFrock.Content;

/// <summary>North is away from the camera.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}
