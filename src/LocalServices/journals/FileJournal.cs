namespace FringeAndFrock.LocalServices;

/// <summary>
/// A journal in a file beside the save, which sheds its older half whenever it outgrows <paramref name="mostBytes"/>.
/// It never makes the folder: only the save's first start does, and a folder made in place of one that went away in
/// play would pass for the player's.
/// </summary>
/// <param name="isFolderGone">Whether the save's folder has gone from under the journal.</param>
public sealed class FileJournal(string path, Func<bool>? isFolderGone = null, int mostBytes = 256 * 1024)
    : IJournal
{
    private readonly string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;

    public bool TryAppend(string line)
    {
        // The save tells the player that its folder is gone; a journal has nothing to add.
        if (isFolderGone?.Invoke() == true)
            return true;

        try
        {
            File.AppendAllText(path, line + '\n');
            if (new FileInfo(path).Length > mostBytes)
                ShedOlderHalf();
            return true;
        }
        catch (DirectoryNotFoundException) when (!Path.Exists(folder))
        {
            // Gone between the look and the write.
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void ShedOlderHalf()
    {
        var newest = File.ReadAllBytes(path).AsSpan(^(mostBytes / 2));
        var draft = path + ".new";
        File.WriteAllBytes(draft, newest[(newest.IndexOf((byte)'\n') + 1)..]);
        File.Move(draft, path, overwrite: true);
    }
}
