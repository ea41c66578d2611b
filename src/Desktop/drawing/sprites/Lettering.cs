namespace FringeAndFrock.Desktop;

/// <summary>All that decides how a label is rasterised.</summary>
/// <param name="Room">The width that the text must fit, in the widget's pixels; 0 for any.</param>
/// <param name="Density">Texels to a pixel of the widget.</param>
internal readonly record struct Lettering(
    string Text,
    TextStyle Style,
    TextAlign Align,
    float Room,
    float Density
)
{
    /// <summary>The texels kept free around the letters, for their outline and its drop.</summary>
    public int Margin =>
        (int)MathF.Ceiling((Style.OutlineWidth + Style.Drop + Style.Size / 16) * Density) + 1;

    /// <summary>How far across its room the text is set: 0 for left, 1 for right.</summary>
    public float Lean =>
        Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => 1,
            _ => 0.5f,
        };
}
