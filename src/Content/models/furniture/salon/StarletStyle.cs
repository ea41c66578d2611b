/*
 * Gives a level 3 style its arched chair back and bulb-lit mirror. Each part is built in layers
 * towards negative z, and the star from Emblem is set on top of both. The bulbs come last because
 * the glow they need stays on until Mirror returns.
 */
namespace FringeAndFrock.Content;

/// <summary>A film star's dressing room: violet velvet and a mirror ringed with bulbs.</summary>
internal sealed record StarletStyle()
    : SalonStyle(3, Palette.Violet, Palette.Gold, Color.Hex(0x55409E), Palette.White)
{
    public override Vector2[] Emblem(float width) => Ornaments.Star(width);

    public override void ChairBack(MeshBuilder mesh)
    {
        mesh.Slab(new(0, -0.05f, 0), 0.18f, 0.05f, Trim, Outlines.Arch(1.08f, 1.2f));
        // Begins on the slab's front at z = -0.09 and, 0.08 deep, ends where the star begins.
        mesh.Padding(new(0, 0, -0.09f), 0.08f, Upholstery, Outlines.Arch(0.92f, 1.07f));
        mesh.Padding(new(0, 0.58f, -0.17f), 0.03f, Trim, Emblem(0.52f));
    }

    public override void Mirror(MeshBuilder mesh)
    {
        // At 1.6 this would overhang the 1.4 wide table, but Vanity narrows mirrors to 0.86, which
        // makes it 1.376.
        var frame = Outlines.RoundedRectangle(1.6f, 1.36f, 0.3f, steps: 2);
        var center = new Vector3(0, 0.68f, 0);
        mesh.Slab(center, 0.12f, 0.04f, Trim, frame);
        mesh.Cutout(center with { Z = -0.065f }, Cabinet, frame.Resized(0.93f));
        Trinkets.Glass(mesh, center with { Z = -0.075f }, frame.Resized(0.72f));
        mesh.Padding(new(0, 1.32f, -0.1f), 0.08f, Trim, Emblem(0.62f));

        using var lit = mesh.Glowing();
        // Positions for the right side, measured from the mirror's foot rather than its centre;
        // mirroring makes ten bulbs. They follow the band between the glass and the edge of the
        // backing, and stop at x = 0.38 to leave the star clear.
        Vector2[] bulbs =
        [
            new(0.67f, 0.3f),
            new(0.67f, 0.58f),
            new(0.67f, 0.86f),
            new(0.61f, 1.13f),
            new(0.38f, 1.24f),
        ];
        foreach (var bulb in bulbs)
            mesh.LeftAndRight(() => Trinkets.Bead(mesh, new(bulb, -0.1f), 0.085f, FurnitureColors.Lamplight));
    }
}
