/*
 * Models a cup of coffee on a saucer and a wrapped paper roll, both from turned profiles topped
 * with flat discs. The discs are layered a few thousandths apart and end just under 0.25, so the
 * pieces can be stacked.
 */
namespace FringeAndFrock.Content;

/// <summary>What the shop gives away.</summary>
internal static class Sundries
{
    public static void Coffee(MeshBuilder mesh, Color cup)
    {
        using var china = mesh.Glossy(0.5f);
        using (mesh.At(new(0, 0.02f, 0), pitch: 90))
            mesh.Decal(default, Palette.White, Ornaments.Circle(0.44f, 14));
        mesh.Lathe(default, cup, (0.1f, 0.02f), (0.17f, 0.11f), (0.19f, 0.235f));
        using (mesh.At(new(0, 0.235f, 0), pitch: 90))
        {
            // The cup's mouth is 0.38 across, so this disc covers its edge. The narrower coffee
            // disc above leaves a white ring as the rim.
            mesh.Decal(default, Palette.White, Ornaments.Circle(0.385f));
            mesh.Decal(new(0, 0, -0.006f), Palette.Cocoa, Ornaments.Circle(0.31f));
            mesh.Cutout(new(0, 0, -0.012f), Palette.Cream, Ornaments.Heart(0.14f));
        }
        using var lean = mesh.Detail(0.5f);
        using var sideways = mesh.At(new(0.17f, 0.14f, 0), roll: -90);
        // Opened after the roll, so the stretch follows the turned axis and lengthens the handle
        // along x, away from the cup. In the other order it would stretch in height.
        using var tall = mesh.Stretched(new(1, 1.6f, 1));
        mesh.Hoop(default, 0.065f, 0.022f, cup);
    }

    public static void PaperRoll(MeshBuilder mesh, Color wrapper)
    {
        mesh.Lathe(default, Palette.White, (0.17f, 0), (0.17f, 0.21f), (0.145f, 0.24f), (0, 0.24f));
        // A radius 0.006 larger than the roll keeps the wrapper outside the paper.
        mesh.Lathe(default, wrapper, (0.176f, 0.06f), (0.176f, 0.15f));
        mesh.Inlay(new(0, 0.244f, 0), FurnitureColors.Cardboard, Ornaments.Circle(0.15f, 8));
        mesh.Inlay(new(0, 0.249f, 0), Palette.Cocoa, Ornaments.Circle(0.1f, 8));
    }
}
