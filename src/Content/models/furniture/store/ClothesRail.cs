/*
 * Draws a rail on a low base and publishes the six points from which garments hang. Build puts a
 * bare Hanger at each slot, turned by Garments.Hang, so slots and hangers stay matched when the
 * spacing changes.
 */
namespace FringeAndFrock.Content;

/// <summary>A rail of bare hangers, which the garments cover.</summary>
internal static class ClothesRail
{
    private const float Height = 1.42f;

    /// <summary>
    /// Runs from x = -0.66 to 0.66 in steps of 0.264, inside the uprights at 0.92. The height is
    /// 0.1 under the rail, because a slot marks the hanger's neck.
    /// </summary>
    public static readonly Vector3[] Slots =
    [
        .. Enumerable.Range(0, 6).Select(i => new Vector3(-0.66f + i * 0.264f, Height - 0.1f, 0.12f)),
    ];

    public static void Build(MeshBuilder mesh, FurnitureColors colors)
    {
        mesh.Box(new(0, 0.06f, 0), new(2, 0.12f, 0.8f), 0.05f, colors.Body);
        mesh.Inlay(new(0, 0.128f, 0), colors.Top, Outlines.RoundedRectangle(1.82f, 0.62f, 0.08f, steps: 1));
        using (mesh.Glossy(0.8f))
        {
            mesh.Dowel(new(-0.92f, Height, 0.14f), new(0.92f, Height, 0.14f), 0.04f, colors.Metal);
            mesh.LeftAndRight(() =>
            {
                mesh.Dowel(new(0.92f, 0.1f, 0.14f), new(0.92f, Height, 0.14f), 0.05f, colors.Metal);
                // Covers the joint where the upright meets the end of the rail.
                mesh.Ball(new(0.92f, Height, 0.14f), 0.08f, colors.Accent);
            });
        }
        // Drawn after the gloss scope has closed, so the hangers do not take the rail's shine.
        foreach (var slot in Slots)
            using (mesh.At(slot, Garments.Hang, Vector3.One))
                Hanger(mesh);
    }

    private static void Hanger(MeshBuilder mesh)
    {
        // The hook rises 0.13 above the slot to reach the rail; the bar and the two sloping
        // shoulders hang below it.
        mesh.Dowel(new(0, -0.04f, 0.03f), new(0, 0.13f, 0.03f), 0.016f, Palette.Steel);
        mesh.Dowel(new(-0.18f, -0.17f, 0.03f), new(0.18f, -0.17f, 0.03f), 0.018f, Palette.Cocoa);
        mesh.LeftAndRight(() =>
            mesh.Dowel(new(0, -0.03f, 0.03f), new(0.19f, -0.17f, 0.03f), 0.024f, Palette.Cocoa)
        );
    }
}
