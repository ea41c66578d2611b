namespace FringeAndFrock.Engine;

/// <param name="Size">The font's em, in the widget's pixels.</param>
public sealed record TextStyle(float Size, Color Fill)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a second copy of the outline hangs below the first, which makes the letters stand up.</summary>
    public float Drop { get; init; }
}
