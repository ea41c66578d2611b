namespace FringeAndFrock.Desktop;

/// <summary>What was wrong with the save and its last good copy as the game started.</summary>
internal enum SaveFault
{
    None,
    UnreadableValues,
    DamagedCopyUsed,
    MissingCopyUsed,
    DamagedCopyDamaged,
    DamagedNoCopy,
    MissingCopyDamaged,
}
