namespace FringeAndFrock.Desktop;

/// <summary>The machine lacks something the game needs. The message is one line, written for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
