namespace FringeAndFrock.Engine;

/// <summary>Why what is played is not reaching the disk, in the terms a player can do something about.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NotWritable,
    Other,

    /// <summary>The save folder leads to a disk that is not there, as one not yet mounted.</summary>
    Unreachable,

    /// <summary>A save that the game did not start from has turned up, and is kept from being written over.</summary>
    SaveNotRead,
}
