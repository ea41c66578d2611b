using System.Security.Cryptography;

namespace FringeAndFrock.Desktop;

/// <summary>
/// Every text of the save that the game has read or written since it started. A file in the folder that holds any
/// other was put there behind the game's back, as a disk mounted late brings the player's save, and is never
/// written over.
/// </summary>
internal sealed class KnownSaves
{
    private readonly HashSet<string> texts = [];

    public void Remember(ReadOnlySpan<byte> text) => texts.Add(Fingerprint(text));

    /// <summary>Whether the file is there and holds a text that the game has neither read nor written.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public bool IsStranger(string path) => Contents(path) is { } text && !texts.Contains(Fingerprint(text));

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

    private static string Fingerprint(ReadOnlySpan<byte> text) => Convert.ToHexString(SHA256.HashData(text));
}
