namespace FringeAndFrock.LocalServices;

/// <summary>A device that is whatever it is told to be, and remembers what it was asked to do.</summary>
public sealed class SimulatedDevice : IDevice, IHaptics
{
    public DevicePlatform Platform { get; set; }
    public string Identifier => "simulated-device";
    public bool IsNetworkReachable { get; set; } = true;
    public string DataPath => "data";
    public string CachePath => "cache";
    public string Language => "English";

    public List<string> OpenedAddresses { get; } = [];
    public int Vibrations { get; private set; }
    public HapticType LastVibration { get; private set; } = HapticType.None;

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void Play(HapticType type) => (Vibrations, LastVibration) = (Vibrations + 1, type);
}
