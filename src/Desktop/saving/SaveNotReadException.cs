namespace FringeAndFrock.Desktop;

/// <summary>
/// The save folder holds a save or a last good copy that the game never read, so writing would lose it. The
/// message is one line, written for the player.
/// </summary>
internal sealed class SaveNotReadException(string message) : IOException(message);
