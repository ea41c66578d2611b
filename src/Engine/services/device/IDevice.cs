namespace FringeAndFrock.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    /// <summary>The same at every start on this machine.</summary>
    string Identifier { get; }

    /// <summary>Cheap enough to ask in every frame.</summary>
    bool IsNetworkReachable { get; }

    string DataPath { get; }
    string CachePath { get; }

    /// <summary>The English name of the system's language, such as "German".</summary>
    string Language { get; }

    /// <summary>Opens a web address outside the game.</summary>
    void OpenAddress(string address);
}
