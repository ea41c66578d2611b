namespace FringeAndFrock.Desktop;

/// <summary>Tells a folder or file that is simply not there yet from one behind a link to a place that is not there.</summary>
internal static class FolderReach
{
    /// <returns>
    /// The first link on the way that leads nowhere, and where it leads, both in full: a target as written may be
    /// relative to the link, and says nothing to a player who does not know where the link is.
    /// </returns>
    public static (string Link, string Target)? LinkLeadingNowhere(string path)
    {
        var full = Path.GetFullPath(path);
        var root = Path.GetPathRoot(full) ?? "";
        foreach (var step in Steps(root, full[root.Length..]))
        {
            var entry = new FileInfo(step);
            if (entry.LinkTarget is not null)
            {
                if (Unreached(entry) is { } target)
                    return (step, target);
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

    /// <returns>Where a link that reaches nothing ends; nothing where it reaches a folder or a file.</returns>
    private static string? Unreached(FileInfo link)
    {
        try
        {
            var end = link.ResolveLinkTarget(returnFinalTarget: true);
            return end is null ? Near(link)
                : Path.Exists(end.FullName) ? null
                : Path.GetFullPath(end.FullName);
        }
        catch (IOException)
        {
            // Links that lead round in a circle have no end to name.
            return Near(link);
        }
    }

    private static string Near(FileInfo link) => Path.GetFullPath(link.LinkTarget!, link.DirectoryName!);
}
