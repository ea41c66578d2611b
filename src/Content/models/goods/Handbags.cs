/*
 * Models each bag once, upright with its decorated side towards -z, and derives its poses by
 * wrapping. Leaning and Lying take a shape and return a new one that opens a transform, runs the
 * original inside it and closes it again. A new bag therefore only needs the upright form, and its
 * ornaments have to be on the -z side, which turns upwards when the bag lies down.
 */
namespace FringeAndFrock.Content;

/// <summary>Bags, modelled upright on the origin.</summary>
internal static class Handbags
{
    /// <summary>How far a bag on display leans back, in degrees.</summary>
    public const float DisplayLean = 22;

    private const float Depth = 0.16f;

    public static GoodsShape Leaning(GoodsShape bag) =>
        (mesh, color) =>
        {
            // Positive pitch moves the top towards +z, away from the decorated front.
            using (mesh.At(default, pitch: DisplayLean))
                bag(mesh, color);
        };

    public static GoodsShape Lying(GoodsShape bag) =>
        (mesh, color) =>
        {
            // Laid flat, the depth becomes the height: 0.08 each way times 1.3 is 0.104, so the
            // 0.108 lift keeps the back just off the ground. The shift of -0.22 brings the bag's
            // length roughly over the origin.
            using (mesh.At(new(0, 0.108f, -0.22f), Rotations.Euler(90, 0, 0), new(1.08f, 1.08f, 1.3f)))
                bag(mesh, color);
        };

    public static void Satchel(MeshBuilder mesh, Color color)
    {
        mesh.Box(new(0, 0.16f, 0), new(0.48f, 0.32f, Depth), 0.05f, color);
        mesh.Decal(
            new(0, 0, -0.086f),
            color.Lighter(0.4f),
            Ornaments.Symmetric(new(0, 0.12f), new(0.2f, 0.18f), new(0.2f, 0.28f), new(0, 0.28f))
        );
        // Each ornament needs its own z: the body ends at -0.08, the flap lies at -0.086 and the
        // clasp at -0.094, so none of them coincide.
        mesh.Decal(new(0, 0.14f, -0.094f), Palette.Gold, Ornaments.Circle(0.1f, 6));
        Handle(mesh, 0.31f, Palette.Gold);
    }

    public static void Round(MeshBuilder mesh, Color color)
    {
        mesh.Slab(new(0, 0.19f, 0), Depth, 0.04f, color, Outlines.Oval(0.46f, 0.38f, 9));
        mesh.Cutout(new(0, 0.19f, -0.088f), Palette.White, Ornaments.Star(0.22f));
        Handle(mesh, 0.33f, Palette.Gold);
    }

    public static void Tote(MeshBuilder mesh, Color color)
    {
        mesh.Slab(
            default,
            Depth,
            0.03f,
            color,
            new(-0.18f, 0),
            new(0.18f, 0),
            new(0.25f, 0.34f),
            new(-0.25f, 0.34f)
        );
        mesh.Cutout(new(0, 0.17f, -0.088f), Palette.White, Ornaments.Heart(0.2f));
        Handle(mesh, 0.33f, Palette.Cocoa);
    }

    /// <summary>
    /// The height passed in lies a little below the top of the bag, such as 0.33 for the tote's
    /// 0.34, which hides the join inside the body.
    /// </summary>
    private static void Handle(MeshBuilder mesh, float height, Color color)
    {
        using var lean = mesh.Detail(0.6f);
        mesh.Hoop(new(0, height, 0), 0.14f, 0.028f, color);
    }
}
