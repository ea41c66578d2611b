/*
 * Draws a wall shelf whose length follows the style's level, with its back at z = 0 and its upper
 * face at y = 0. Build derives the bottle count first, because the width, the bottle positions and
 * the towels all depend on it. From level 2 it puts a Backboard behind.
 */
namespace FringeAndFrock.Content;

/// <summary>The wall shelf over the basin, which fills up as the place is improved.</summary>
internal static class BottleShelf
{
    private const float Spacing = 0.24f;

    /// <summary>
    /// Indexed by bottle number, so it needs at least 2 + Level entries; level 3 uses all five.
    /// </summary>
    private static readonly Color[] Shampoos =
    [
        Palette.Teal,
        Palette.Lilac,
        Palette.Gold,
        Palette.Coral,
        Palette.Sky,
    ];

    public static void Build(MeshBuilder mesh, SalonStyle style)
    {
        var bottles = 2 + style.Level;
        // Levels 1, 2 and 3 give widths of 1.42, 1.66 and 1.90. The fixed 0.7 leaves room for the
        // end margins and the towels, whose centre stays 0.48 beyond the last bottle.
        var width = bottles * Spacing + 0.7f;
        if (style.Level > 1)
            Backboard(mesh, style, width);
        mesh.Box(new(0, -0.04f, -0.17f), new(width, 0.08f, 0.34f), 0.035f, style.Worktop);
        for (var i = 0; i < bottles; i++)
            Trinkets.Bottle(
                mesh,
                new(0.17f - width / 2 + i * Spacing, 0, -0.2f),
                Shampoos[i],
                i % 2 == 0 ? 1.1f : 0.95f
            );
        Trinkets.Towels(mesh, new(width / 2 - 0.29f, 0, -0.19f), style.Upholstery);
    }

    private static void Backboard(MeshBuilder mesh, SalonStyle style, float width)
    {
        var board = Outlines.RoundedRectangle(width, 0.76f, 0.2f, steps: 2);
        mesh.Cutout(new(0, 0.28f, -0.06f), style.Level == 3 ? style.Metal : style.Upholstery, board);
        // Lies 0.01 in front of the first cutout and is 0.12 smaller each way, which leaves a
        // border 0.06 wide.
        mesh.Cutout(
            new(0, 0.28f, -0.07f),
            style.Upholstery.Lighter(0.28f),
            Outlines.RoundedRectangle(width - 0.12f, 0.64f, 0.15f, steps: 2)
        );
        if (style.Level == 3)
            mesh.Padding(new(0, 0.7f, -0.08f), 0.05f, style.Metal, style.Emblem(0.46f));
    }
}
