using System.Net.NetworkInformation;
using System.Text;

namespace FringeAndFrock.LocalServices;

/// <summary>The computer that the game runs on.</summary>
/// <param name="isFolderGone">Whether the save's folder has gone from under the device.</param>
public sealed class DesktopDevice(string folder, SystemLocale locale, Func<bool>? isFolderGone = null)
    : IDevice
{
    private readonly Reachability reachability = new(NetworkInterface.GetIsNetworkAvailable);

    public DevicePlatform Platform => DevicePlatform.Desktop;

    /// <summary>
    /// Random, so it says nothing about the machine. It lasts as long as the save beside it, and is kept only where
    /// the save's folder is there: the save alone makes that.
    /// </summary>
    public string Identifier =>
        field ??= ReadOrMakeIdentifier(Path.Combine(folder, "device-id"), isFolderGone);

    public bool IsNetworkReachable => reachability.IsReachable;
    public string DataPath => folder;
    public string CachePath => Path.Combine(folder, "cache");
    public string Language => locale.LanguageName;

    public void OpenAddress(string address) => AddressOpener.Open(address);

    private static string ReadOrMakeIdentifier(string path, Func<bool>? isFolderGone)
    {
        if (Read(path) is { } kept)
            return kept;

        // This run keeps the fresh one, and says nothing of a folder gone: the save does.
        var fresh = Guid.NewGuid().ToString();
        if (isFolderGone?.Invoke() == true)
            return fresh;

        // Written beside it and moved into place, so that a full disk leaves the old file, not an empty one.
        var draft = path + ".tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.ASCII.GetBytes(fresh));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (DirectoryNotFoundException) when (!Path.Exists(Path.GetDirectoryName(path)))
        {
            // Gone between the look and the write.
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // This run keeps the fresh one, and the next start tries again.
            DebugLog.Write($"The device identifier cannot be kept: {exception.Message}", LogKind.Warning);
        }
        return fresh;
    }

    /// <summary>Anything but a whole identifier is as good as none, and is replaced.</summary>
    private static string? Read(string path)
    {
        try
        {
            return Guid.TryParse(File.ReadAllText(path), out var kept) ? kept.ToString() : null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return null;
        }
    }

    private static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
