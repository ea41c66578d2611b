namespace FringeAndFrock.Desktop;

/// <summary>
/// The save folder or a file of the save is not there, and making it would not put it where the player's save may
/// be: a link on its way leads to a disk not yet mounted, or to nothing, or the folder went away in play. The
/// message is one line, written for the player.
/// </summary>
/// <param name="link">The link that leads nowhere, where there is one.</param>
internal sealed class UnreachableFolderException(string message, string? link = null)
    : DirectoryNotFoundException(message)
{
    public string? Link => link;
}
