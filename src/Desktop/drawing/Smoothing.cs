namespace FringeAndFrock.Desktop;

/// <summary>How the edges of models are kept from looking jagged.</summary>
public enum Smoothing
{
    /// <summary>Four samples to the pixel: the best, and next to free on a graphics card.</summary>
    Multisampling,

    /// <summary>One pass over the finished picture, for when the processor does the drawing.</summary>
    EdgeFilter,
}
