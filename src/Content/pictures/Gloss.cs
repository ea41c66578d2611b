namespace FringeAndFrock.Content;

/// <summary>A candy finish: a gradient from top to bottom, and the darker lip under it. It prints as an SVG fill.</summary>
public sealed record Gloss
{
    // Declared before the finishes, so that it is there to list each as it is made.
    private static readonly List<Gloss> Made = [];

    public static readonly Gloss Gold = Of("gold", 0xFFE96B, 0xFFB020, 0xDB7E12);
    public static readonly Gloss Green = Of("green", 0x9BF05A, 0x3FC443, 0x2A9636);
    public static readonly Gloss Teal = Of("teal", 0x7CEBDD, 0x2CBDB9, 0x1C8F98);
    public static readonly Gloss Blue = Of("blue", 0x6FD6FF, 0x3590F5, 0x2569C8);
    public static readonly Gloss Pink = Of("pink", 0xFF8FA8, 0xF7507A, 0xC72F5E);
    public static readonly Gloss Violet = Of("violet", 0xB78CFF, 0x7C55E8, 0x5A38B8);
    public static readonly Gloss Cream = Of("cream", 0xFFFDF6, 0xFFEBD0, 0xEDBF94);
    public static readonly Gloss Pearl = Of("pearl", 0xFFFFFF, 0xE4DEF6, 0xB4A8D6);
    public static readonly Gloss Slate = Of("slate", 0xBDB2D8, 0x9184B5, 0x6A5C92);
    public static readonly Gloss Aqua = Of("aqua", 0xF0FFFF, 0x7FDCEB, 0x3FA5C6);
    public static readonly Gloss Amethyst = Of("amethyst", 0xFFC2F0, 0xD477F0, 0x9C48CC);

    // Every finish is made here, and only here, so that a picture finds the gradient of each: one that it could not
    // find would leave its shapes unpainted, as a coin without its shine.
    private Gloss(string name, Color top, Color bottom, Color lip)
    {
        (Name, Top, Bottom, Lip) = (name, top, bottom, lip);
        Made.Add(this);
    }

    /// <summary>Every finish above, in the order they are written.</summary>
    public static IReadOnlyList<Gloss> All => Made;

    public string Name { get; }
    public Color Top { get; }
    public Color Bottom { get; }

    /// <summary>Not part of the gradient, so a copy may take another and still paint with its original's.</summary>
    public Color Lip { get; init; }

    public string Definition =>
        $"<linearGradient id='{Name}' x2='0' y2='1'><stop stop-color='{Top}'/><stop offset='1' stop-color='{Bottom}'/></linearGradient>";

    public override string ToString() => $"url(#{Name})";

    private static Gloss Of(string name, uint top, uint bottom, uint lip) =>
        new(name, Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
