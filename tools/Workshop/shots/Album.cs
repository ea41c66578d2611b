/*
 * Writes frames of the running game as PNG files into one folder, which the constructor creates,
 * and logs each with its triangle count. One Snapshot takes them all and is disposed with the
 * album.
 */
namespace FringeAndFrock.Workshop;

/// <summary>A folder of named pictures of the running game.</summary>
internal sealed class Album : IDisposable
{
    private readonly DirectoryInfo folder;
    private readonly TextWriter progress;
    private readonly Snapshot camera;

    public Album(DirectoryInfo folder, TextWriter progress)
    {
        folder.Create();
        (this.folder, this.progress, camera) = (folder, progress, new Snapshot());
    }

    public void Add(string name)
    {
        // Lower-casing means names that differ just in case share one file.
        var file = $"{name.ToLowerInvariant()}.png";
        var triangles = camera.Save(Path.Combine(folder.FullName, file));
        progress.WriteLine($"{file, -36}{triangles, 8:N0} triangles");
    }

    public void Dispose() => camera.Dispose();
}
