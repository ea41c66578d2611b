/*
 * Fills a slatted crate with ten goods of one type. Build lays down a solid core, slats and corner
 * posts, then passes the type's variants to Heap, which stacks them in two rows. Heap takes look 0
 * of each variant, the carried one, because that is the look shaped for stacking by
 * GoodsModels.StackHeight.
 */
namespace FringeAndFrock.Content;

/// <summary>A slatted crate heaped with one kind of goods.</summary>
internal static class StockCrate
{
    private const float Height = 0.5f;

    public static void Build(MeshBuilder mesh, Item.ItemType type)
    {
        mesh.Block(new(0, Height / 2 - 0.03f, 0), new(1.4f, Height - 0.06f, 0.8f), Palette.Cocoa);
        foreach (var slat in (float[])[0.13f, 0.39f])
        {
            foreach (var z in (float[])[-0.42f, 0.42f])
                mesh.Block(new(0, slat, z), new(1.4f, 0.21f, 0.05f), FurnitureColors.Cardboard);
            mesh.LeftAndRight(() =>
                mesh.Block(new(0.71f, slat, 0), new(0.05f, 0.21f, 0.8f), FurnitureColors.Cardboard)
            );
        }
        foreach (var z in (float[])[-0.4f, 0.4f])
            mesh.LeftAndRight(() => mesh.Block(new(0.69f, 0.27f, z), new(0.12f, 0.54f, 0.1f), Palette.Wood));
        Heap(mesh, GoodsModels.Variants(type), size: type == Item.ItemType.Paper ? 1.15f : 0.82f);
    }

    /// <summary>One high in front and two or three high behind, so that all of it shows.</summary>
    private static void Heap(MeshBuilder mesh, Mesh[][] variants, float size)
    {
        int[] stacks = [1, 1, 1, 2, 3, 2];
        var placed = 0;
        // Integer division puts stacks 0 to 2 in the front row at z -0.2 and 3 to 5 behind at 0.2.
        // placed runs on across the stacks, so three variants come out as 0, 1, 2, 0 and so on.
        // The variants array must not be empty, or the remainder below divides by zero.
        for (var stack = 0; stack < stacks.Length; stack++)
        for (var layer = 0; layer < stacks[stack]; layer++, placed++)
        {
            var foot = new Vector3(
                (stack % 3 - 1) * 0.45f,
                Height - 0.02f + layer * size * GoodsModels.StackHeight,
                stack / 3 * 0.4f - 0.2f
            );
            // The sine gives a fixed turn within 8 degrees either way, untidy but the same in
            // every build.
            using (mesh.At(foot, yaw: 8 * MathF.Sin(placed * 2), scale: size))
                mesh.Add(variants[placed % variants.Length][0]);
        }
    }
}
