/*
 * Gives a level 2 style its flower shapes. ChairBack and Mirror each call Petals for a ring of
 * petals and then cover the middle, where the petals meet, with a cushion or with a disc and
 * glass.
 */
namespace FringeAndFrock.Content;

/// <summary>Chair and mirror in full bloom.</summary>
internal sealed record SunflowerStyle()
    : SalonStyle(2, Palette.Orange, Color.Hex(0xFFD83D), Color.Hex(0x6CCB5F), Palette.Cream)
{
    /// <summary>
    /// The inner radius is over two thirds of the outer one, so the eight points stay shallow, like
    /// a blossom.
    /// </summary>
    public override Vector2[] Emblem(float width) => Outlines.Star(width / 2, width / 2.9f, 8);

    public override void ChairBack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.14f, 0.1f), new(0.88f, 0.56f, 0.14f), 0.06f, Cabinet);
        Petals(mesh, new(0, 0.52f, 0.02f), count: 9, width: 0.3f, length: 0.56f);
        mesh.Ellipsoid(new(0, 0.52f, -0.02f), new(0.34f, 0.34f, 0.12f), Upholstery);
    }

    public override void Mirror(MeshBuilder mesh)
    {
        Petals(mesh, new(0, 0.8f, 0.04f), count: 12, width: 0.36f, length: 0.82f);
        // With a radius of 0.6 against petals 0.82 long, it leaves 0.22 of each petal showing.
        mesh.Padding(new(0, 0.8f, -0.02f), 0.06f, Upholstery, Ornaments.Circle(1.2f, 18));
        Trinkets.Glass(mesh, new(0, 0.8f, -0.09f), Ornaments.Circle(0.98f, 18));
    }

    private void Petals(MeshBuilder mesh, Vector3 center, int count, float width, float length)
    {
        for (var petal = 0; petal < count; petal++)
            using (mesh.At(center, roll: petal * 360f / count))
                mesh.Padding(default, 0.06f, Trim, Ornaments.Petal(width, length));
    }
}
