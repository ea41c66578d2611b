/*
 * Holds shared hair colours as read-only values, with no logic of its own. A Hairdresser given one
 * derives its roots, 0.28 deeper, and its tips, mixed 0.24 with cream, so changing a shade here
 * shifts those as well.
 */
namespace FringeAndFrock.Content;

/// <summary>The natural shades, then the dyes.</summary>
internal static class HairColors
{
    public static readonly Color Chestnut = Color.Hex(0x9A5A32);
    public static readonly Color Ginger = Color.Hex(0xE5752F);
    public static readonly Color Straw = Color.Hex(0xE0B052);
    public static readonly Color Coffee = Color.Hex(0x85503E);
    public static readonly Color Slate = Color.Hex(0x5D5A94);
    public static readonly Color Ash = Color.Hex(0xB4AECB);

    public static readonly Color Candy = Color.Hex(0xFF7FB5);
    public static readonly Color Lagoon = Color.Hex(0x2FB5E9);
    public static readonly Color Grape = Color.Hex(0x9560E8);
    public static readonly Color Honey = Color.Hex(0xFFCB45);
    public static readonly Color Mint = Color.Hex(0x3FD6AE);
    public static readonly Color Berry = Color.Hex(0xD84C9C);
    public static readonly Color Copper = Color.Hex(0xFF8238);
}
