/*
 * Builds the table, sofa, pouffe and lamp as meshes standing on y 0. The table has fixed colours
 * and is one shared Mesh, while the other pieces are built anew for the colours passed in. Flat
 * details are drawn on sheets laid slightly above the solid shapes, and scoped settings such as
 * glow affect just the shapes added after them.
 */
namespace FringeAndFrock.Content;

/// <summary>Furniture for the waiting corners.</summary>
internal static class Lounge
{
    public static readonly Mesh MagazineTable = new(mesh =>
    {
        mesh.Box(new(0, 0.42f, 0), new(1.55f, 0.09f, 0.78f), 0.04f, Palette.White);
        foreach (var x in (float[])[-0.6f, 0.6f])
            mesh.Block(new(x, 0.19f, 0), new(0.09f, 0.38f, 0.6f), Palette.Wood);

        // The table's top is at 0.465, so this sheet clears it by 0.005.
        var top = Sheet.Level(mesh, 0.47f);
        Magazine(top.At(-0.42f, 0, degrees: 14), Palette.Sky);
        // The turned magazines reach into each other's x range, so the higher coat puts this one,
        // cover and print, over the first.
        Magazine(top.Coat(3).At(-0.06f, -0.04f, degrees: -12), Palette.Coral);
        mesh.Lathe(new(0.46f, 0.46f, 0.05f), Palette.Teal, (0.07f, 0), (0.12f, 0.1f), (0.06f, 0.24f));
        // Set after the vase, so the coarser detail applies to the flowers alone.
        using var rough = mesh.Detail(0.8f);
        foreach (var (index, at) in Placing.Scatter(3))
            mesh.Ball(
                new Vector3(0.46f, 0.76f, 0.05f) + at.AtHeight() * 0.13f,
                0.09f,
                index == 0 ? Palette.Gold : Palette.Pink
            );
    });

    public static Mesh Sofa(Color color, Color cushions) =>
        new(mesh =>
        {
            mesh.Box(new(0, 0.2f, 0), new(2.5f, 0.34f, 0.95f), 0.07f, color.Deeper(0.15f));
            mesh.Box(new(0, 0.6f, 0.37f), new(2.5f, 0.75f, 0.3f), 0.14f, color);
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Box(new(side * 1.17f, 0.42f, -0.02f), new(0.3f, 0.56f, 1), 0.14f, color);
                mesh.Box(new(side * 0.51f, 0.42f, -0.12f), new(1, 0.2f, 0.76f), 0.08f, color.Lighter(0.25f));
                // The scope closes before the other side is drawn, so the tilt does not carry over
                // to its armrest and seat.
                using (mesh.At(new(side * 0.66f, 0.7f, 0.08f), yaw: side * 14, pitch: 28))
                    mesh.Box(default, new(0.46f, 0.44f, 0.17f), 0.08f, cushions.Lighter(0.35f));
            }
        });

    public static Mesh Pouffe(Color color) =>
        new(mesh =>
        {
            mesh.Lathe(default, color, (0.3f, 0), (0.39f, 0.14f), (0.38f, 0.32f), (0.26f, 0.43f), (0, 0.41f));
            Sheet.Level(mesh, 0.435f).Dot(default, 0.06f, color.Deeper(0.4f));
        });

    public static Mesh Lamp(Color shade) =>
        new(mesh =>
        {
            mesh.Lathe(default, Palette.Gold, (0.26f, 0), (0.22f, 0.06f), (0.04f, 0.12f), (0.035f, 1.3f));
            // The stand is already drawn and stays unlit; the shade and its top disc glow.
            using var lit = mesh.Glowing(0.5f);
            mesh.Lathe(new(0, 1.2f, 0), shade.Lighter(0.5f), (0.4f, 0), (0.23f, 0.48f));
            // At this height the tapering shade is about 0.237 in radius, so the disc closes it
            // just under the rim.
            Sheet.Level(mesh, 1.66f).Dot(default, 0.235f, Palette.Gold.Lighter(0.7f));
        });

    private static void Magazine(Sheet sheet, Color cover)
    {
        sheet.Patch(new(-0.17f, -0.23f, 0.17f, 0.23f), cover);
        sheet.Above.Patch(new(-0.13f, 0.12f, 0.13f, 0.19f), Palette.White);
        sheet.Above.Dot(new(0, -0.05f), 0.1f, Palette.Cream);
    }
}
