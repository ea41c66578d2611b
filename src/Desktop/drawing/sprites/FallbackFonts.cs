using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>Finds a font of the machine's for a letter that the game's font lacks, such as another script's decimal sign.</summary>
/// <remarks>
/// The font manager answers where Skia was built with one; the build we ship has none, so the font folders are read as
/// well. They are only opened at the first letter that is missing, which plain English text never has.
/// </remarks>
internal sealed class FallbackFonts : IDisposable
{
    private static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];
    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        IgnoreInaccessible = true,
    };

    private readonly Dictionary<int, SKTypeface?> found = [];
    private readonly List<SKTypeface> opened = [];
    private Queue<string>? unopened;

    public SKTypeface? Having(int codePoint)
    {
        if (!found.TryGetValue(codePoint, out var typeface))
            found[codePoint] = typeface = Match(codePoint);
        return typeface;
    }

    public void Dispose()
    {
        opened.ForEach(typeface => typeface.Dispose());
        opened.Clear();
        found.Clear();
    }

    private SKTypeface? Match(int codePoint)
    {
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } matched)
        {
            if (Has(matched, codePoint))
            {
                opened.Add(matched);
                return matched;
            }
            matched.Dispose();
        }
        if (opened.Find(typeface => Has(typeface, codePoint)) is { } known)
            return known;

        unopened ??= new(FilesInFontFolders());
        while (unopened.TryDequeue(out var path))
        {
            if (SKTypeface.FromFile(path) is not { } typeface)
                continue;
            opened.Add(typeface);
            if (Has(typeface, codePoint))
                return typeface;
        }
        return null;
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(codePoint) != 0;
    }

    /// <summary>Bold upright faces first, since they sit best beside the game's own bold letters.</summary>
    private static IEnumerable<string> FilesInFontFolders() =>
        FontFolders()
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", Everything))
            .Where(path => FontFiles.Contains(Path.GetExtension(path).ToLowerInvariant()))
            .OrderBy(Likeness)
            .ThenBy(path => path, StringComparer.Ordinal);

    private static int Likeness(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var leans =
            name.Contains("Italic", StringComparison.OrdinalIgnoreCase)
            || name.Contains("Oblique", StringComparison.OrdinalIgnoreCase);
        return (leans ? 2 : 0) + (name.Contains("Bold", StringComparison.OrdinalIgnoreCase) ? 0 : 1);
    }

    /// <summary>The folders that the desktop's own font configuration reads by default.</summary>
    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } set
            ? set
            : Path.Combine(home, ".local", "share");
        var dataDirs = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } dirs
            ? dirs.Split(':', StringSplitOptions.RemoveEmptyEntries)
            : ["/usr/local/share", "/usr/share"];
        return
        [
            Path.Combine(dataHome, "fonts"),
            Path.Combine(home, ".fonts"),
            .. dataDirs.Select(dir => Path.Combine(dir, "fonts")),
        ];
    }
}
