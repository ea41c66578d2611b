namespace FringeAndFrock.Desktop;

/// <summary>
/// The save folder is not there, and making it would not put it where the player's save may be: a link on its way
/// leads to a disk not yet mounted, or to nothing. The message is one line, written for the player.
/// </summary>
internal sealed class UnreachableFolderException(string message) : DirectoryNotFoundException(message);
