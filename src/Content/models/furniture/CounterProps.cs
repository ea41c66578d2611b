/*
 * Builds small counter-top props out of simple shapes, straight into the mesh builder that the
 * caller passes in. A prop starts from its foot, the point of the counter it stands on, and stacks
 * its parts upwards from there. Placement and gloss are scopes held by using, so the order of
 * declarations matters: a scope affects what is drawn until it closes. The methods share no state
 * and can be called in any order.
 */
namespace FringeAndFrock.Content;

/// <summary>The tools of the trade that tell one counter from another.</summary>
internal static class CounterProps
{
    public static void CashRegister(MeshBuilder mesh, Vector3 foot, FurnitureColors colors)
    {
        using var placed = mesh.At(foot);
        mesh.Box(new(0, 0.08f, 0), new(0.7f, 0.16f, 0.6f), 0.05f, FurnitureColors.Plum);
        using (mesh.At(new(0, 0.2f, -0.04f), pitch: 72))
        {
            mesh.Box(default, new(0.6f, 0.44f, 0.16f), 0.05f, colors.Accent);
            // Lays the keys out in two rows of three: the remainder picks the column, the integer
            // quotient the row. Key 2 lands at x 0.165, y -0.08 and is the lime one. Their z of
            // -0.08 is the front face of the 0.16 deep box.
            for (var key = 0; key < 6; key++)
                mesh.Padding(
                    new((key % 3 - 1) * 0.165f, key / 3 * 0.16f - 0.08f, -0.08f),
                    0.04f,
                    key == 2 ? Palette.Lime : Palette.White,
                    Outlines.Rectangle(0.13f, 0.12f)
                );
        }

        using var display = mesh.At(new(0, 0.42f, 0.24f), pitch: 25);
        mesh.Box(default, new(0.54f, 0.34f, 0.1f), 0.04f, FurnitureColors.Plum);
        using var lit = mesh.Glowing();
        mesh.Decal(new(0, 0.01f, -0.056f), Color.Hex(0x9BF5C8), Outlines.Rectangle(0.42f, 0.2f));
        mesh.Decal(new(0.08f, 0.01f, -0.064f), Palette.Leaf, Outlines.Rectangle(0.18f, 0.07f));
    }

    public static void AppointmentBook(MeshBuilder mesh, Vector3 foot)
    {
        using var placed = mesh.At(foot, yaw: 8);
        mesh.Block(new(0, 0.015f, 0), new(0.7f, 0.03f, 0.48f), FurnitureColors.Plum);
        mesh.LeftAndRight(() =>
        {
            // This scope has to close inside the lambda, because LeftAndRight runs it a second
            // time for the mirrored page.
            using var page = mesh.At(new(0.16f, 0.045f, 0), roll: 5);
            mesh.Block(default, new(0.3f, 0.04f, 0.41f), Palette.White);
            for (var line = -1; line <= 1; line++)
                mesh.Inlay(new(0, 0.027f, line * 0.1f), Palette.Lilac, Outlines.Rectangle(0.19f, 0.035f));
        });
    }

    public static void Bell(MeshBuilder mesh, Vector3 foot)
    {
        using var brass = mesh.Glossy();
        mesh.Cylinder(foot, 0.16f, 0.04f, FurnitureColors.Plum);
        // Pairs are radius, then height. The profile narrows to 0.02, widens again into a knob and
        // closes at radius 0.
        mesh.Lathe(
            foot,
            Palette.Gold,
            (0.13f, 0.04f),
            (0.11f, 0.12f),
            (0.02f, 0.17f),
            (0.04f, 0.22f),
            (0, 0.24f)
        );
    }

    public static void EspressoMachine(MeshBuilder mesh, Vector3 foot, FurnitureColors colors)
    {
        using var placed = mesh.At(foot);
        using var enamel = mesh.Glossy(0.7f);
        mesh.Box(new(0, 0.04f, -0.04f), new(0.9f, 0.08f, 0.7f), 0.035f, FurnitureColors.Plum);
        mesh.Box(new(0, 0.32f, 0.17f), new(0.82f, 0.56f, 0.28f), 0.05f, Palette.Steel);
        mesh.Box(new(0, 0.68f, 0.1f), new(0.92f, 0.32f, 0.44f), 0.1f, colors.Accent);
        mesh.LeftAndRight(() =>
        {
            Trinkets.Bead(mesh, new(0.22f, 0.68f, -0.13f), 0.075f, Palette.White);
            // Dowels have open ends. The upper one is hidden because it stops at 0.55, inside the
            // housing whose underside is at 0.52.
            mesh.Dowel(new(0.2f, 0.4f, -0.05f), new(0.2f, 0.55f, -0.05f), 0.06f, FurnitureColors.Plum);
        });
        using (mesh.At(new(0, 0.08f, -0.2f), scale: 0.7f))
            Sundries.Coffee(mesh, Palette.White);
        using (mesh.At(new(0, 0.84f, 0.1f), pitch: 12, scale: 1.3f))
            Sundries.Coffee(mesh, Palette.White);
    }
}
