/*
 * Gives a level 3 style its throne back and three-part mirror. Mirror builds its centre and both
 * wings with Pane, then lays the crown and gem over the top. The crown from Emblem recurs on the
 * chair, the mirror and the shared furniture, so changing it alters them all.
 */
namespace FringeAndFrock.Content;

/// <summary>A crimson throne under a crowned, winged mirror.</summary>
internal sealed record RoyalStyle()
    : SalonStyle(3, Color.Hex(0xE02D55), Palette.Gold, Color.Hex(0x9C1F4B), Palette.White)
{
    public override Vector2[] Emblem(float width) => Ornaments.Crown(width);

    public override void ChairBack(MeshBuilder mesh)
    {
        // Only the right half is listed, from the bottom middle to the top middle; Symmetric
        // supplies the left.
        var shield = Ornaments.Symmetric(
            new(0, -0.6f),
            new(0.4f, -0.6f),
            new(0.5f, 0.36f),
            new(0.28f, 0.44f),
            new(0, 0.66f)
        );
        mesh.Slab(new(0, 0.55f, 0), 0.18f, 0.05f, Trim, shield);
        mesh.Padding(new(0, 0.55f, -0.09f), 0.08f, Upholstery, shield.Resized(0.84f));
        // The slab's front is at -0.09 and the padding adds 0.08, so the crown starts on its
        // surface at -0.17.
        mesh.Padding(new(0, 0.6f, -0.17f), 0.03f, Trim, Emblem(0.42f));
        mesh.LeftAndRight(() => Trinkets.Bead(mesh, new(0.46f, 1, -0.04f), 0.1f, Trim));
    }

    public override void Mirror(MeshBuilder mesh)
    {
        mesh.LeftAndRight(() =>
        {
            // Moves the origin to the wing's centre before turning it, so each wing swivels in
            // place, and the mirroring turns the other one the opposite way.
            using var hinged = mesh.At(new(0.64f, 0, -0.04f), yaw: 18);
            Pane(mesh, 0.42f, 1.05f);
        });
        Pane(mesh, 0.92f, 1.3f);
        mesh.Padding(new(0, 1.36f, -0.08f), 0.1f, Trim, Emblem(0.7f));
        mesh.Padding(new(0, 1.33f, -0.18f), 0.04f, Upholstery, Ornaments.Gem(0.18f));
    }

    private void Pane(MeshBuilder mesh, float width, float height)
    {
        mesh.Padding(new(0, 0, 0.05f), 0.1f, Trim, Outlines.Arch(width + 0.08f, height + 0.04f, 6));
        var glass = Outlines.Arch(width - 0.16f, height - 0.24f, 6);
        Trinkets.Glass(
            mesh,
            new(0, height / 2, -0.06f),
            [.. glass.Select(point => point - new Vector2(0, height / 2 - 0.13f))]
        );
    }
}
