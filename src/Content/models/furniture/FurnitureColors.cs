/*
 * Carries the five colours that change with a stage's theme, which ThemedMesh hands to its
 * recipes, next to fixed colours that ignore the theme.
 */
namespace FringeAndFrock.Content;

/// <summary>How a stage paints its counters, racks and booths.</summary>
internal sealed record FurnitureColors(Color Body, Color Accent, Color Top, Color Metal, Color Timber)
{
    public static readonly Color Plum = Color.Hex(0x5E4B8B);
    public static readonly Color Cherry = Color.Hex(0xF0405A);
    public static readonly Color Cardboard = Color.Hex(0xE3A765);
    public static readonly Color Water = Color.Hex(0x74D4FF);
    public static readonly Color Lamplight = Color.Hex(0xFFFAD6);
}
