/*
 * Builds the parcels and covered shapes that SalonModels stacks into its empty chair set. Both
 * recipes take the middle of the underside as foot and the outer measures as size, so one thing
 * can stand on another by adding the lower one's height.
 */
namespace FringeAndFrock.Content;

/// <summary>Things that have been delivered but not unpacked.</summary>
internal static class Packing
{
    private static readonly Color Linen = Color.Hex(0xEFEAFB);

    public static void Carton(MeshBuilder mesh, Vector3 foot, Vector3 size, float yaw = 0)
    {
        using var placed = mesh.At(foot + Vector3.UnitY * size.Y / 2, yaw);
        mesh.Box(default, size, 0.025f, FurnitureColors.Cardboard);
        // The tape runs over the top and down both ends, 0.006 proud of the card so that the
        // surfaces don't coincide. On a carton 0.5 high it spans 0.05 to 0.256 above the middle,
        // while the lid is at 0.25.
        mesh.Block(
            new(0, size.Y * 0.3f + 0.006f, 0),
            new(0.13f, size.Y * 0.4f, size.Z + 0.012f),
            Palette.Cream
        );
        mesh.Decal(
            new(size.X * 0.27f, -size.Y * 0.2f, -size.Z / 2 - 0.006f),
            Palette.Coral,
            Outlines.Rectangle(0.14f, 0.1f)
        );
    }

    /// <summary>A sheet thrown over a box, falling in folds and tied with cord.</summary>
    public static void DustSheet(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        // Must be even: folds alternate in and out, and the last column has to match the first
        // where the sheet closes.
        const int Folds = 28;
        (float Spread, float Height, float Ripple)[] drape =
        [
            (1.08f, 0, 0.1f),
            (0.97f, 0.45f, 0),
            (1, 0.9f, 0.02f),
            (0.85f, 1, 0),
            (0, 1, 0),
        ];
        using var placed = mesh.At(foot, Quaternion.Identity, size);
        mesh.Surface(
            Folds,
            drape.Length - 1,
            Linen,
            (i, j) =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Folds);
                // Dividing by the sixth-power norm swells the circle to a rounded square. At 45
                // degrees x and z become 0.89 instead of 0.71; on the axes they stay 1.
                var squared =
                    new Vector3(cos, 0, sin) / MathF.Pow(MathF.Pow(cos, 6) + MathF.Pow(sin, 6), 1 / 6f);
                var fold = (i % 2 * 2 - 1) * drape[j].Ripple;
                return (
                    squared * (drape[j].Spread + fold) / 2 + Vector3.UnitY * drape[j].Height,
                    j < 3 ? squared + Vector3.UnitY * (0.2f + 9 * fold) : Vector3.UnitY
                );
            }
        );
        // The height is divided by size.Y to undo the scope's scaling, which keeps the cord 0.05
        // thick on any box. It sits at the drape's pinched row.
        mesh.Box(new(0, 0.45f, 0), new(0.99f, 0.05f / size.Y, 1), 0.02f, Palette.Lilac);
    }
}
