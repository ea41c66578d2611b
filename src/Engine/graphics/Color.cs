namespace FringeAndFrock.Engine;

/// <summary>A colour as it appears on screen, each part from 0 to 1. It prints as "#RRGGBB", ready for SVG.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>One byte each, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Hex(uint rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color Mix(Color other, float share) =>
        new(
            float.Lerp(R, other.R, share),
            float.Lerp(G, other.G, share),
            float.Lerp(B, other.B, share),
            float.Lerp(A, other.A, share)
        );

    public Color Times(Color other) => new(R * other.R, G * other.G, B * other.B, A * other.A);

    public Color Lighter(float share) => Mix(White with { A = A }, share);

    /// <summary>Darker and richer, never greyer.</summary>
    public Color Deeper(float share) => Mix(new(R * R * 0.7f, G * G * 0.62f, B * B * 0.75f, A), share);

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static uint Byte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
