/*
 * Models shoes in two forms: a closed box for carrying and a bare pair for display. The box shows
 * its contents through a flat shoe silhouette on the lid and two sides. Trainers and boots share
 * one foot and one ankle shape and differ in colours, ankle height and a patch on the instep; each
 * hands its single shoe as an action to Pair, which runs it twice.
 */
namespace FringeAndFrock.Content;

/// <summary>Pairs of shoes, turned a little so that their profile shows.</summary>
internal static class Footwear
{
    public static void Boxed(MeshBuilder mesh, Color color)
    {
        mesh.Block(new(0, 0.09f, 0), new(0.5f, 0.18f, 0.38f), Palette.White);
        mesh.Box(new(0, 0.195f, 0), new(0.55f, 0.09f, 0.43f), 0.02f, color);
        using (mesh.At(new(0, 0.247f, 0), pitch: 90))
            Label(mesh, Palette.White);
        // At half size and 0.075 up, the label spans about 0.025 to 0.135, which keeps it below
        // the overhanging lid that starts at 0.15.
        foreach (var yaw in (float[])[0, 180])
            using (mesh.At(default, yaw))
            using (mesh.At(new(0, 0.075f, -0.196f), scale: 0.5f))
                Label(mesh, color);
    }

    public static void Trainers(MeshBuilder mesh, Color color) =>
        Pair(
            mesh,
            () =>
            {
                Foot(mesh, color, Palette.White);
                Ankle(mesh, color, Palette.White, height: 0.2f);
                using var instep = mesh.At(new(0, 0.152f, -0.04f), pitch: 80);
                mesh.Decal(default, Palette.White, Outlines.Rectangle(0.09f, 0.11f));
            }
        );

    public static void Boots(MeshBuilder mesh, Color color) =>
        Pair(
            mesh,
            () =>
            {
                Foot(mesh, color, Palette.Cocoa);
                Ankle(mesh, color, Palette.Cream, height: 0.4f);
            }
        );

    /// <summary>
    /// Both shoes get the same yaw and are not mirrored, so they stand parallel and show the same
    /// profile.
    /// </summary>
    private static void Pair(MeshBuilder mesh, Action shoe)
    {
        foreach (var side in (float[])[-1, 1])
            using (mesh.At(new(side * 0.125f, 0.012f, 0), yaw: 28))
                shoe();
    }

    private static void Foot(MeshBuilder mesh, Color upper, Color sole)
    {
        // Pitch 90 lays the outlines flat, with local -z pointing up. The upper's greater negative
        // z therefore puts it above the sole.
        using var lying = mesh.At(default, pitch: 90);
        mesh.Decal(new(0, 0, -0.015f), sole, Outlines.Oval(0.25f, 0.47f, 10));
        mesh.Padding(new(0, 0, -0.02f), 0.115f, upper, Outlines.Oval(0.21f, 0.42f, 8));
    }

    private static void Ankle(MeshBuilder mesh, Color upper, Color lining, float height)
    {
        using var lean = mesh.Detail(0.75f);
        mesh.Lathe(new(0, 0, 0.09f), upper, (0.085f, 0.05f), (0.095f, height));
        // The shaft ends at radius 0.095 and is open, so this disc, 0.2 across, closes it. The
        // smaller dark disc 0.006 higher then reads as the opening.
        mesh.Inlay(new(0, height, 0.09f), lining, Ornaments.Circle(0.2f, 6));
        using var lying = mesh.At(new(0, height + 0.006f, 0.09f), pitch: 90);
        mesh.Decal(default, upper.Deeper(0.8f), Ornaments.Circle(0.12f, 6));
    }

    /// <summary>
    /// Two overlapping decals form a shoe seen from the side: a low foot up to y 0.04, and an ankle
    /// block from 0.02 to 0.12 that shares its right edge at x 0.18.
    /// </summary>
    private static void Label(MeshBuilder mesh, Color color)
    {
        mesh.Decal(
            default,
            color,
            new(-0.19f, -0.1f),
            new(0.18f, -0.1f),
            new(0.18f, 0.04f),
            new(-0.02f, 0.04f),
            new(-0.17f, -0.02f)
        );
        mesh.Decal(new(0.09f, 0.07f, 0), color, Outlines.Rectangle(0.18f, 0.1f));
    }
}
