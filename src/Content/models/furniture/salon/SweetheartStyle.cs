/*
 * Gives a level 2 style its hearts, all taken from Ornaments.Heart at different widths. Chair back
 * and mirror put a smaller heart in front of a larger one, so the larger shows as an edge.
 */
namespace FringeAndFrock.Content;

/// <summary>Pink hearts, edged in white.</summary>
internal sealed record SweetheartStyle()
    : SalonStyle(2, Color.Hex(0xFF5FA2), Palette.White, Color.Hex(0xFFB3D4), Palette.Lilac)
{
    public override Vector2[] Emblem(float width) => Ornaments.Heart(width);

    public override void ChairBack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.14f, 0.06f), new(0.88f, 0.56f, 0.14f), 0.06f, Upholstery);
        // Opened after the base block, so the 1.3 stretch in height affects the two hearts and
        // leaves the base alone.
        using var tall = mesh.At(new(0, 0.46f, 0), Quaternion.Identity, new(1, 1.3f, 1));
        mesh.Slab(default, 0.18f, 0.05f, Trim, Ornaments.Heart(1.1f));
        mesh.Padding(new(0, 0, -0.09f), 0.08f, Upholstery, Ornaments.Heart(0.94f));
    }

    public override void Mirror(MeshBuilder mesh)
    {
        var frame = Ornaments.Heart(1.66f);
        var center = new Vector3(0, 0.8f, 0);
        mesh.Slab(center, 0.12f, 0.04f, Upholstery, frame);
        Trinkets.Glass(mesh, center with { Z = -0.07f }, frame.Resized(0.76f));
        using var lit = mesh.Glowing(0.6f);
        // Sets one bead on each point of the outline, so their number follows the heart's detail.
        // The 0.87 size runs between the glass at 0.76 and the frame's edge.
        foreach (var point in frame.Resized(0.87f))
            Trinkets.Bead(mesh, center + new Vector3(point, -0.08f), 0.06f, Trim);
    }
}
