/*
 * Draws a display board leaning on two side feet and publishes six bag positions. Places holds
 * them in the board's own upright frame, and Slots holds the same points after the lean. Build
 * uses Places inside the leaning frame, so the pale shapes line up with Slots. Silhouette draws
 * one such shape from flat layers.
 */
namespace FringeAndFrock.Content;

/// <summary>A leaning board with two ledges, and a pale shape where each bag belongs.</summary>
internal static class BagEasel
{
    private static readonly Vector3 Foot = new(0, 0.06f, -0.24f);
    private static readonly Quaternion Lean = Rotations.Euler(Handbags.DisplayLean, 0, 0);
    /// <summary>
    /// Static fields are set in the order written: Places reads this one, and Slots reads Places,
    /// Foot and Lean. Moving one above what it reads would give it null or zero values.
    /// </summary>
    private static readonly float[] Ledges = [0.16f, 0.84f];

    private static readonly Vector3[] Places =
    [
        .. from ledge in Ledges
        from column in Enumerable.Range(-1, 3)
        select new Vector3(column * 0.6f, ledge, -0.13f),
    ];

    /// <summary>
    /// Applies by hand the turn and shift that mesh.At(Foot, Lean, Vector3.One) applies in Build,
    /// so the two must change together. The lower ledge comes first, left to right; index 4 is the
    /// middle of the upper one.
    /// </summary>
    public static readonly Vector3[] Slots =
    [
        .. Places.Select(place => Foot + Vector3.Transform(place, Lean)),
    ];

    public static void Build(MeshBuilder mesh, FurnitureColors colors)
    {
        mesh.LeftAndRight(() =>
        {
            mesh.Box(new(0.88f, 0.05f, 0), new(0.14f, 0.1f, 0.8f), 0.04f, colors.Timber);
            mesh.Dowel(new(0.88f, 0.05f, 0.34f), new(0.88f, 1.2f, 0.3f), 0.04f, colors.Timber);
        });

        using var leaning = mesh.At(Foot, Lean, Vector3.One);
        mesh.Slab(new(0, 0.76f, 0), 0.08f, 0.03f, colors.Body, Outlines.RoundedRectangle(2, 1.52f, 0.22f));
        mesh.Cutout(new(0, 0.76f, -0.048f), colors.Top, Outlines.RoundedRectangle(1.84f, 1.36f, 0.15f));
        foreach (var ledge in Ledges)
            mesh.Box(new(0, ledge - 0.035f, -0.13f), new(1.9f, 0.07f, 0.2f), 0.03f, colors.Accent);
        foreach (var place in Places)
            using (mesh.At(place with { Z = -0.056f }))
                Silhouette(mesh, colors.Body.Lighter(0.6f), colors.Top);
    }

    private static void Silhouette(MeshBuilder mesh, Color shade, Color board)
    {
        mesh.Decal(new(0, 0.3f, 0), shade, Ornaments.Circle(0.26f, 10));
        // A smaller disc in the board's colour turns the first into a ring, the handle. The bag's
        // body then covers its lower half, so each layer must come nearer than the last.
        mesh.Decal(new(0, 0.3f, -0.004f), board, Ornaments.Circle(0.16f, 10));
        mesh.Decal(
            new(0, 0, -0.008f),
            shade,
            new(-0.2f, 0.04f),
            new(0.2f, 0.04f),
            new(0.16f, 0.3f),
            new(-0.16f, 0.3f)
        );
    }
}
