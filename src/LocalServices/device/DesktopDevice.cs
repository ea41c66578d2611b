using System.Net.NetworkInformation;

namespace FringeAndFrock.LocalServices;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice(string folder, SystemLocale locale) : IDevice
{
    private readonly Reachability reachability = new(NetworkInterface.GetIsNetworkAvailable);

    public DevicePlatform Platform => DevicePlatform.Desktop;

    /// <summary>Random, so it says nothing about the machine. It lasts as long as the save beside it.</summary>
    public string Identifier => field ??= ReadOrMakeIdentifier(Path.Combine(folder, "device-id"));

    public bool IsNetworkReachable => reachability.IsReachable;
    public string DataPath => folder;
    public string CachePath => Path.Combine(folder, "cache");
    public string Language => locale.LanguageName;

    public void OpenAddress(string address) => AddressOpener.Open(address);

    private static string ReadOrMakeIdentifier(string path)
    {
        var fresh = Guid.NewGuid().ToString();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString();

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DebugLog.Write($"The device identifier cannot be kept: {exception.Message}", LogKind.Warning);
        }
        return fresh;
    }
}
