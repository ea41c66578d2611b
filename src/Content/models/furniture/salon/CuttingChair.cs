/*
 * Draws a swivel chair from the floor up: an optional mat, a turned metal foot, the cushion, the
 * back and two arms. The style's level chooses the mat and the arm design, while the back is left
 * entirely to the style's ChairBack. Drawing order matters for the sheen, since each gloss scope
 * covers whatever is drawn before it closes.
 */
namespace FringeAndFrock.Content;

/// <summary>The swivel chair, with the middle of its cushion above the origin.</summary>
internal static class CuttingChair
{
    public static void Build(MeshBuilder mesh, SalonStyle style)
    {
        if (style.Level > 1)
            Mat(mesh, style);
        using (mesh.Glossy(0.8f))
        using (mesh.Detail(0.8f))
            mesh.Lathe(default, style.Metal, (0.43f, 0), (0.38f, 0.1f), (0.1f, 0.16f), (0.08f, 0.32f));

        // Stays open to the end of the method, so it also covers the style's back and both arms.
        using var leather = mesh.Glossy(0.4f);
        // Centred half its thickness below Seat.Height, which puts the top of the cushion exactly
        // there.
        mesh.Box(new(0, Seat.Height - 0.11f, 0), new(0.88f, 0.22f, 0.8f), 0.1f, style.Cushion);
        // ChairBack draws from its own origin, so this frame sets it at cushion height near the
        // rear edge and tips it by 14 degrees.
        using (mesh.At(new(0, Seat.Height, 0.44f), pitch: 14))
            style.ChairBack(mesh);
        mesh.LeftAndRight(() => Arm(mesh, style));
    }

    private static void Mat(MeshBuilder mesh, SalonStyle style)
    {
        var outline =
            style.Level == 3 ? Outlines.RoundedRectangle(1.4f, 1.66f, 0.3f) : Ornaments.Circle(1.42f, 18);
        mesh.Inlay(new(0, Joinery.AboveRugs, -0.08f), style.Trim, outline);
        // Raised by 0.005 so that the two flat layers do not share a plane and flicker.
        mesh.Inlay(
            new(0, Joinery.AboveRugs + 0.005f, -0.08f),
            style.Upholstery.Deeper(0.3f),
            outline.Resized(0.9f)
        );
    }

    private static void Arm(MeshBuilder mesh, SalonStyle style)
    {
        // Level 1 gets a bare rest on a post that leans outwards from x = 0.42 to 0.48, and
        // returns before the padded arm.
        if (style.Level == 1)
        {
            mesh.Dowel(new(0.42f, 0.36f, 0), new(0.48f, 0.68f, 0), 0.035f, style.Metal);
            mesh.Box(new(0.48f, 0.7f, 0.04f), new(0.14f, 0.08f, 0.56f), 0.04f, style.Worktop);
            return;
        }

        mesh.Box(new(0.47f, 0.48f, 0.04f), new(0.14f, 0.4f, 0.74f), 0.06f, style.Trim);
        mesh.Box(new(0.46f, 0.71f, 0.04f), new(0.18f, 0.12f, 0.66f), 0.06f, style.Upholstery);
        if (style.Level == 3)
            Trinkets.Bead(mesh, new(0.46f, 0.7f, -0.31f), 0.095f, style.Metal);
    }
}
