namespace FringeAndFrock.Desktop;

/// <summary>The game ended with changes that never reached the disk. The message is one line, written for the player.</summary>
public sealed class ChangesLostException(string message) : Exception(message);
