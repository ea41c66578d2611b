/*
 * Supplies the level 1 colours and shapes, which CuttingChair, WashChair and Vanity draw through
 * the SalonStyle members. Level 1 also selects their plainer branches, such as the legged table
 * and the basin on a pedestal.
 */
namespace FringeAndFrock.Content;

/// <summary>What every shop starts with: pine and a coral cushion.</summary>
internal sealed record CottageStyle()
    : SalonStyle(1, Palette.Coral, Palette.Cream, Palette.Cream, Color.Hex(0xE9A868))
{
    public override Vector2[] Emblem(float width) => Ornaments.Circle(width * 0.6f);

    public override void ChairBack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.34f, 0), new(0.88f, 0.84f, 0.2f), 0.1f, Upholstery);
        // Two heights mirrored at x = 0.17 give four buttons, centred on the front face at z =
        // -0.1 so that they sit half sunk.
        foreach (var height in (float[])[0.26f, 0.52f])
            mesh.LeftAndRight(() => Trinkets.Bead(mesh, new(0.17f, height, -0.1f), 0.05f, Trim));
    }

    public override void Mirror(MeshBuilder mesh)
    {
        var frame = Outlines.RoundedRectangle(1.08f, 1.3f, 0.2f);
        mesh.Slab(new(0, 0.68f, 0), 0.1f, 0.03f, Worktop, frame);
        // The slab's front is at z = -0.05, so the glass lies 0.01 before it.
        Trinkets.Glass(mesh, new(0, 0.68f, -0.06f), frame.Resized(0.83f));
    }
}
