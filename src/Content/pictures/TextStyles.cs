namespace FringeAndFrock.Content;

/// <summary>The game's lettering.</summary>
public static class TextStyles
{
    public static readonly Color Butter = Color.Hex(0xFFE45C);

    public static readonly TextStyle Title = Outlined(42);
    public static readonly TextStyle Heading = Outlined(27);
    public static readonly TextStyle Caption = Outlined(19);

    /// <summary>Dark, for light panels.</summary>
    public static readonly TextStyle Body = new(24, Palette.Ink);

    /// <summary>Quieter than <see cref="Body"/>.</summary>
    public static readonly TextStyle Note = new(19, Color.Hex(0x9A6A4A));

    /// <summary>White with an ink outline, which reads on anything.</summary>
    public static TextStyle Outlined(float size) =>
        new(size, Color.White)
        {
            Outline = Palette.Ink,
            OutlineWidth = 1.2f + size / 16,
            Drop = size / 20,
        };

    /// <summary>For what the player gains.</summary>
    public static TextStyle Golden(float size) => Outlined(size) with { Fill = Butter };

    /// <summary>For the face of a button with this finish.</summary>
    public static TextStyle On(Gloss gloss, float size) =>
        Outlined(size) with
        {
            Outline = gloss.Lip.Deeper(0.75f),
        };
}
