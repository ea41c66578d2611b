namespace FringeAndFrock.Content;

/// <summary>The joints that workers have besides, each carrying something to work with.</summary>
internal enum Tool
{
    UpperBlade = Joint.Root + 1,
    LowerBlade,
    LeftSuds,
    RightSuds,
    Dryer,
    Broom,
    Sponge,
}
