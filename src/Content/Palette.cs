/*
 * Fixes the shared colours once as static read-only values, each but White given as a 0xRRGGBB
 * number. Models, ad campaigns, the boot screen, the logo and text styles take them by name, so
 * changing a number here repaints all of those together. Pictures built from these colours are
 * themselves static in many places, so a colour has to be settled before they are drawn; it can't
 * vary while the game runs.
 */
namespace FringeAndFrock.Content;

/// <summary>The colours that models and pictures share.</summary>
public static class Palette
{
    public static readonly Color Coral = Color.Hex(0xFF6B7F);
    public static readonly Color Pink = Color.Hex(0xFF9CC6);
    public static readonly Color Orange = Color.Hex(0xFF9440);
    public static readonly Color Gold = Color.Hex(0xFFC53A);
    public static readonly Color Lime = Color.Hex(0x74D94E);
    public static readonly Color Leaf = Color.Hex(0x3DBE6C);
    public static readonly Color Teal = Color.Hex(0x35C4BE);
    public static readonly Color Sky = Color.Hex(0x4DB2FF);
    public static readonly Color Navy = Color.Hex(0x4A5A9A);
    public static readonly Color Lilac = Color.Hex(0xA98BF0);
    public static readonly Color Violet = Color.Hex(0x7455D6);
    public static readonly Color Wood = Color.Hex(0xF3C28C);
    public static readonly Color Cocoa = Color.Hex(0x8A5632);
    public static readonly Color Cream = Color.Hex(0xFFF4E2);
    public static readonly Color Steel = Color.Hex(0xC3CBE6);
    public static readonly Color Glass = Color.Hex(0xBDE8FF);
    public static readonly Color White = Color.White;

    /// <summary>Outlines and dark details. Nothing in the game is black.</summary>
    public static readonly Color Ink = Color.Hex(0x43285F);
}
