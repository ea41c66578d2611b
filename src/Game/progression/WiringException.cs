namespace FringeAndFrock.Game;

/// <summary>A stage cannot be put together as described. The message names the row or list at fault.</summary>
public sealed class WiringException(string message) : Exception(message);
