/*
 * Models clothes either as a flat folded pile that stands on the origin or as garments that hang
 * down from it, with y running negative. The hanging ones open a scope with the shared Hang pose
 * first, so all that follows is written as if the garment faced -z squarely. Padded outlines give
 * the body, and flat decals for bands, collar and buttons go just in front of the padding. Their z
 * values therefore depend on how thick the padding is.
 */
namespace FringeAndFrock.Content;

/// <summary>Clothes, folded or hanging from the origin.</summary>
internal static class Garments
{
    /// <summary>Turned so that neighbours overlap like cards, with the hem swung towards the camera.</summary>
    public static readonly Quaternion Hang = Rotations.Euler(22, 0, 0) * Rotations.Yaw(-32);

    public static void Folded(MeshBuilder mesh, Color color)
    {
        mesh.Box(new(0, 0.06f, 0), new(0.55f, 0.12f, 0.46f), 0.05f, color.Deeper(0.15f));
        // Overlaps the darker layer by 0.015, so no gap shows between them. Its top is at 0.235
        // and the decals lie at 0.243, still under the 0.25 to the next piece in a stack.
        mesh.Box(new(0, 0.17f, 0), new(0.55f, 0.13f, 0.46f), 0.05f, color);
        using var onTop = mesh.At(new(0, 0.243f, 0), pitch: 90);
        mesh.LeftAndRight(() =>
            mesh.Decal(
                default,
                Palette.White,
                new(0, 0.1f),
                new(0.1f, 0.03f),
                new(0.16f, 0.15f),
                new(0.08f, 0.19f)
            )
        );
        mesh.Decal(new(0, -0.01f, 0), Palette.White, Ornaments.Circle(0.055f, 6));
        mesh.Decal(new(0, -0.11f, 0), Palette.White, Ornaments.Circle(0.055f, 6));
    }

    public static void Frock(MeshBuilder mesh, Color color)
    {
        using var hanging = mesh.At(default, Hang, Vector3.One);
        mesh.Padding(new(0, -0.21f, 0), 0.06f, color, Ornaments.Shirt(0.52f));
        // The skirt's half outline runs from the hem up to the waist, starting and ending on x 0
        // so that the mirrored half joins it.
        mesh.Padding(
            default,
            0.09f,
            color,
            Ornaments.Symmetric(
                new(0, -0.98f),
                new(0.2f, -0.96f),
                new(0.34f, -0.88f),
                new(0.13f, -0.36f),
                new(0, -0.36f)
            )
        );
        // The skirt is about 0.29 wide at this height, so the belt spans it exactly. At -0.82 it
        // is about 0.63 wide, and the 0.52 band stops short of both edges.
        Band(mesh, -0.4f, 0.29f, Palette.White);
        Band(mesh, -0.82f, 0.52f, color.Lighter(0.65f));
        Collar(mesh);
    }

    public static void StripedShirt(MeshBuilder mesh, Color color)
    {
        // The stretch also acts on bands and collar: a band given at -0.3 ends up at -0.36 before
        // the pose is applied.
        using var hanging = mesh.At(default, Hang, new(1, 1.2f, 1));
        mesh.Padding(new(0, -0.28f, 0), 0.085f, color, Ornaments.Shirt(0.66f));
        Band(mesh, -0.3f, 0.31f, Palette.White);
        Band(mesh, -0.43f, 0.31f, Palette.White);
        Collar(mesh);
    }

    public static void Coat(MeshBuilder mesh, Color color)
    {
        using var hanging = mesh.At(default, Hang, Vector3.One);
        mesh.Padding(
            default,
            0.085f,
            color,
            Ornaments.Symmetric(new(0, -0.9f), new(0.27f, -0.88f), new(0.19f, -0.06f), new(0, 0.01f))
        );
        mesh.LeftAndRight(() =>
            mesh.Padding(
                default,
                0.07f,
                color.Deeper(0.2f),
                new(0.23f, -0.6f),
                new(0.37f, -0.56f),
                new(0.24f, -0.07f),
                new(0.1f, -0.06f)
            )
        );
        // Buttons come at -0.3, -0.46 and -0.62, at a z beyond the coat's 0.085 of padding.
        for (var button = 0; button < 3; button++)
            mesh.Decal(new(0, -0.3f - button * 0.16f, -0.095f), Palette.Gold, Ornaments.Circle(0.075f, 6));
        Collar(mesh);
    }

    /// <summary>
    /// The z of -0.098 clears the thickest padding used here, the skirt's 0.09. A thicker garment
    /// would swallow the band.
    /// </summary>
    private static void Band(MeshBuilder mesh, float height, float width, Color color) =>
        mesh.Decal(new(0, height, -0.098f), color, Outlines.Rectangle(width, 0.065f));

    private static void Collar(MeshBuilder mesh) =>
        mesh.LeftAndRight(() =>
            mesh.Decal(
                new(0, 0, -0.095f),
                Palette.White,
                new(0, -0.09f),
                new(0.08f, -0.16f),
                new(0.14f, -0.06f),
                new(0.07f, -0.01f)
            )
        );
}
