/*
 * Makes the three toilet signs, of which BoothMotions shows one at a time. They share one recipe,
 * Sign, which builds a padded rim and a face and then lets a callback draw the symbol. Symbols are
 * measured on a sign one unit across, and the size scales everything together.
 */
namespace FringeAndFrock.Content;

/// <summary>Round signs that lean back to face the camera.</summary>
internal static class StallSigns
{
    public static readonly Mesh Vacant = Sign(
        0.46f,
        Palette.White,
        Palette.Leaf,
        mesh =>
        {
            // The short and the long stroke meet at their lower ends and form a tick.
            Stroke(mesh, new(-0.13f, -0.05f), 0.24f, -45, Palette.White);
            Stroke(mesh, new(0.06f, 0), 0.44f, 48, Palette.White);
        }
    );

    public static readonly Mesh Engaged = Sign(
        0.46f,
        Palette.White,
        FurnitureColors.Cherry,
        mesh => Stroke(mesh, default, 0.52f, 0, Palette.White)
    );

    /// <summary>
    /// More than twice the size of the other two signs.
    /// </summary>
    public static readonly Mesh NoPaper = Sign(
        1,
        FurnitureColors.Cherry,
        Palette.Navy,
        mesh =>
        {
            // The roll is layered from back to front in steps of 0.004: loose sheet, body, end,
            // core. The two white shapes share a depth, which doesn't show as their colour is the
            // same.
            mesh.Decal(new(0.19f, -0.09f, 0), Palette.Glass, Outlines.Rectangle(0.16f, 0.3f));
            mesh.Decal(new(-0.03f, -0.14f, -0.004f), Palette.White, Outlines.Oval(0.4f, 0.2f));
            mesh.Decal(new(-0.03f, 0, -0.004f), Palette.White, Outlines.Rectangle(0.4f, 0.28f));
            mesh.Decal(new(-0.03f, 0.14f, -0.008f), Palette.Steel, Outlines.Oval(0.4f, 0.22f));
            mesh.Decal(new(-0.03f, 0.14f, -0.012f), Palette.Cocoa, Outlines.Oval(0.16f, 0.09f));
            // The bar must stay in front of the core at -0.012 to strike through the whole roll.
            using (mesh.At(new(0, 0, -0.02f), roll: 45))
                mesh.Decal(default, FurnitureColors.Cherry, Outlines.Rectangle(0.86f, 0.08f));
        }
    );

    /// <summary>The symbol is drawn on a sign one unit across.</summary>
    private static Mesh Sign(float size, Color rim, Color face, Action<MeshBuilder> symbol) =>
        new(mesh =>
        {
            using var leaning = mesh.At(default, pitch: 42, scale: size);
            using var lit = mesh.Glowing(0.8f);
            mesh.Padding(default, 0.06f, rim, Ornaments.Circle(1, 18));
            mesh.Decal(new(0, 0, -0.075f), face, Ornaments.Circle(0.8f, 18));
            // Moves the symbol's z 0 to 0.015 in front of the face, which itself clears the 0.06
            // deep rim by as much. On a sign of size 0.46 these gaps shrink to about 0.007.
            using var onFace = mesh.At(new(0, 0, -0.09f));
            symbol(mesh);
        });

    private static void Stroke(MeshBuilder mesh, Vector2 center, float length, float angle, Color color)
    {
        using var turned = mesh.At(new(center, 0), roll: angle);
        mesh.Decal(default, color, Outlines.Rectangle(length, 0.14f));
    }
}
