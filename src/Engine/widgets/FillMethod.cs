namespace FringeAndFrock.Engine;

public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
