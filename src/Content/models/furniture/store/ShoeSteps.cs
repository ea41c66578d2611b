/*
 * Draws two steps and publishes six places for pairs of shoes, three on each. Steps drives both
 * the drawing in Build and the Slots, so one entry changes a step together with its places. The
 * footprints are drawn last, from Slots.
 */
namespace FringeAndFrock.Content;

/// <summary>Two steps, with footprints where the pairs belong.</summary>
internal static class ShoeSteps
{
    /// <summary>
    /// Tread height and middle, front step first. Slots reads this while it is being set, so it
    /// must stay above.
    /// </summary>
    private static readonly (float Height, float Z)[] Steps = [(0.4f, -0.2f), (0.85f, 0.2f)];

    public static readonly Vector3[] Slots =
    [
        .. from step in Steps
        from column in Enumerable.Range(-1, 3)
        select new Vector3(column * 0.6f, step.Height, step.Z),
    ];

    public static void Build(MeshBuilder mesh, FurnitureColors colors)
    {
        foreach (var (height, z) in Steps)
        {
            // Fills from the floor to 0.06 under the tread height, 0.02 into the tread, so that no
            // seam shows.
            mesh.Block(new(0, height / 2 - 0.03f, z + 0.01f), new(1.86f, height - 0.06f, 0.36f), colors.Body);
            mesh.Box(new(0, height - 0.04f, z), new(1.9f, 0.08f, 0.42f), 0.03f, colors.Top);
            mesh.LeftAndRight(() =>
                mesh.Box(
                    new(0.95f, height / 2 + 0.04f, z),
                    new(0.1f, height + 0.08f, 0.42f),
                    0.04f,
                    colors.Accent
                )
            );
        }
        foreach (var slot in Slots)
            using (mesh.At(slot + new Vector3(0, 0.008f, 0)))
                mesh.LeftAndRight(() =>
                {
                    // The sole lies towards the front and the heel behind it, so the toes point at
                    // negative z; mirroring adds the other foot.
                    mesh.Inlay(
                        new(0.1f, 0, -0.05f),
                        colors.Body.Lighter(0.5f),
                        Outlines.Oval(0.14f, 0.2f, 8)
                    );
                    mesh.Inlay(new(0.09f, 0, 0.11f), colors.Body.Lighter(0.5f), Ornaments.Circle(0.1f, 6));
                });
    }
}
