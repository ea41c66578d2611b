namespace FringeAndFrock.LocalServices;

/// <summary>A journal in a file, which sheds its older half whenever it outgrows <paramref name="mostBytes"/>.</summary>
public sealed class FileJournal(string path, int mostBytes = 256 * 1024) : IJournal
{
    public bool TryAppend(string line)
    {
        try
        {
            new FileInfo(path).Directory!.Create();
            File.AppendAllText(path, line + '\n');
            if (new FileInfo(path).Length > mostBytes)
                ShedOlderHalf();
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
