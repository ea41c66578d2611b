/*
 * Gives a level 2 style its ribbed chair back and oval mirror. Both are layered from back to front
 * along negative z, each layer set a little further forward so that it shows over the last.
 */
namespace FringeAndFrock.Content;

/// <summary>Ribbed blue leather and a porthole mirror between two lamps.</summary>
internal sealed record RetroStyle()
    : SalonStyle(2, Color.Hex(0x3F9BF2), Palette.White, Color.Hex(0xA6DCFF), Palette.Wood)
{
    public override Vector2[] Emblem(float width) => Ornaments.Gem(width * 0.7f);

    public override void ChairBack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.4f, 0.03f), new(1, 0.9f, 0.2f), 0.1f, Trim);
        // Ribs 0.28 wide at a pitch of 0.28 meet edge to edge and fill -0.42 to 0.42, leaving 0.08
        // of trim at each side.
        for (var rib = -1; rib <= 1; rib++)
            mesh.Box(new(rib * 0.28f, 0.42f, -0.06f), new(0.28f, 0.72f, 0.16f), 0.07f, Upholstery);
        mesh.Box(new(0, 0.98f, 0.03f), new(0.52f, 0.24f, 0.18f), 0.08f, Upholstery);
    }

    public override void Mirror(MeshBuilder mesh)
    {
        var frame = Outlines.Oval(1.26f, 1.46f, 20);
        mesh.Slab(new(0, 0.76f, 0), 0.12f, 0.04f, Upholstery, frame);
        // The slab is 0.12 thick, so its front is at z = -0.06. The pale ring and then the glass
        // step forward from there.
        mesh.Cutout(new(0, 0.76f, -0.065f), Trim, frame.Resized(0.87f));
        Trinkets.Glass(mesh, new(0, 0.76f, -0.075f), frame.Resized(0.8f));
        // Opened last so that the glow reaches just the two lamps, which stand at x = 0.74, clear
        // of the frame's half width of 0.63.
        using var lit = mesh.Glowing(0.7f);
        mesh.LeftAndRight(() =>
            mesh.Capsule(new(0.74f, 0.55f, 0), new(0.74f, 1.05f, 0), 0.06f, FurnitureColors.Lamplight)
        );
    }
}
