using System.Security.Cryptography;

namespace FringeAndFrock.Desktop;

/// <summary>
/// The texts that the save and its last good copy may hold as the game left them. A file in the folder that holds
/// any other was put there behind the game's back, as a disk mounted late brings the player's save, and is never
/// written over. Only what the two files can still hold is kept: a text the game wrote long ago cannot come back
/// but by someone else's hand.
/// </summary>
internal sealed class KnownSaves
{
    /// <summary>Never more than the save, its copy and the text on its way between them.</summary>
    private readonly List<string> marks = [];

    /// <summary>A file read as the game starts, which from then on it may write over.</summary>
    public void Remember(string mark)
    {
        if (!marks.Contains(mark))
            marks.Add(mark);
    }

    /// <summary>What the folder can hold from a replace on, whether or not the replace gets through.</summary>
    public void Keep(string? save, string? copy, ReadOnlySpan<byte> written)
    {
        marks.Clear();
        if (save is not null)
            Remember(save);
        if (copy is not null)
            Remember(copy);
        Remember(Fingerprint(written));
    }

    public bool Knows(string mark) => marks.Contains(mark);

    /// <summary>
    /// What the file holds, in short; nothing where it is not there. A file that the game may not read is known by
    /// its length and the time it was written, which the machine tells without reading it.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static string? MarkOf(string path)
    {
        try
        {
            return Contents(path) is { } text ? Fingerprint(text) : null;
        }
        catch (UnauthorizedAccessException)
        {
            var file = new FileInfo(path);
            return $"unread {file.Length} {file.LastWriteTimeUtc.Ticks}";
        }
    }

    public static bool IsUnread(string mark) => mark.StartsWith("unread ");

    /// <returns>Nothing where the file is not there.</returns>
    public static byte[]? Contents(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException absence) when (absence is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public static string Fingerprint(ReadOnlySpan<byte> text) => Convert.ToHexString(SHA256.HashData(text));
}
