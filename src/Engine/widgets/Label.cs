namespace FringeAndFrock.Engine;

/// <summary>Text, centred in height. Lines break at "\n"; text wider than a widget that has a width shrinks to fit.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    public TextStyle Style => style;
    public string Text { get; set; } = text;
    public TextAlign Align { get; init; }
}
