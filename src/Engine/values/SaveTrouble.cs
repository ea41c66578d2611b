namespace FringeAndFrock.Engine;

/// <summary>Why what is played is not reaching the disk, in the terms a player can do something about.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NotWritable,
    Other,
}
