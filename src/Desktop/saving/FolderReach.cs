namespace FringeAndFrock.Desktop;

/// <summary>Tells a folder that is simply not there yet from one behind a link to a place that is not there.</summary>
internal static class FolderReach
{
    /// <returns>In the player's words, the first link on the way that leads nowhere; nothing if there is none.</returns>
    public static string? LinkLeadingNowhere(string folder)
    {
        var path = Path.GetFullPath(folder);
        var root = Path.GetPathRoot(path) ?? "";
        foreach (var step in Steps(root, path[root.Length..]))
        {
            var entry = new FileInfo(step);
            if (entry.LinkTarget is { } target)
            {
                if (!Reaches(entry))
                    return $"{step} leads to {target}, which is not there";
            }
            else if (!entry.Exists && !Directory.Exists(step))
                return null;
        }
        return null;
    }

    private static IEnumerable<string> Steps(string root, string rest)
    {
        var path = root;
        foreach (var name in rest.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
            yield return path = Path.Combine(path, name);
    }

    private static bool Reaches(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { } end && Path.Exists(end.FullName);
        }
        catch (IOException)
        {
            // Links that lead round in a circle.
            return false;
        }
    }
}
