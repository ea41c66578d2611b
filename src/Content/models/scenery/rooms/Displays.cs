/*
 * Builds show pieces out of simple solids stacked by height. Mannequin and Accessories return
 * finished meshes that stand on the floor at their origin, and both use SunHat, which like Handbag
 * is modelled from height 0 up so that it can be set on anything.
 */
namespace FringeAndFrock.Content;

/// <summary>What a boutique shows and does not sell.</summary>
internal static class Displays
{
    public static Mesh Mannequin(Color frock, Color plinth) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.8f);
            mesh.Cylinder(default, 0.5f, 0.14f, plinth);
            mesh.Cylinder(default, 0.04f, 0.6f, Palette.Gold);
            // Shows from 0.4 to 0.48 below the hem, then narrows to run up inside the frock.
            mesh.Lathe(new(0, 0.4f, 0), Palette.White, (0.45f, 0), (0.4f, 0.12f));
            mesh.Lathe(
                new(0, 0.48f, 0),
                frock,
                (0.43f, 0),
                (0.33f, 0.3f),
                (0.15f, 0.55f),
                (0.23f, 0.78f),
                (0.2f, 0.9f),
                (0.05f, 0.96f)
            );
            // Sits at the waist, a little wider than the frock at both edges so that it is not
            // swallowed.
            mesh.Lathe(new(0, 0.98f, 0), Palette.White, (0.2f, 0), (0.18f, 0.11f));
            mesh.Ball(new(0, 1.58f, 0), 0.18f, Palette.Cream);
            using (mesh.At(new(0, 1.67f, 0.08f), pitch: 35, scale: 0.85f))
                mesh.Add(SunHat(frock.Lighter(0.45f), frock));
        });

    /// <summary>A low counter of hats, handbags and hat boxes.</summary>
    public static Mesh Accessories(Color paint) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.8f);
            mesh.Block(new(0, 0.2f, 0), new(3.2f, 0.4f, 0.7f), paint);
            mesh.Box(new(0, 0.44f, 0), new(3.4f, 0.09f, 0.85f), 0.04f, Palette.White);
            // The counter top ends at 0.485. The hat's open brim must lie above that, while the
            // bags and boxes sink 0.005 into it.
            mesh.Place(SunHat(Palette.Wood, Palette.Coral), -1.2f, 0, y: 0.49f);
            mesh.Place(Handbag(Palette.Coral), -0.4f, 0, yaw: 12, y: 0.48f);
            mesh.Place(Handbag(Palette.Teal), 0.35f, 0, yaw: -12, y: 0.48f);
            mesh.Cylinder(new(1.15f, 0.48f, 0), 0.3f, 0.2f, Palette.Lilac);
            mesh.Cylinder(new(1.15f, 0.68f, 0), 0.21f, 0.16f, Palette.Pink);
        });

    private static Mesh SunHat(Color straw, Color ribbon) =>
        new(mesh =>
        {
            mesh.Lathe(default, straw, (0.33f, 0), (0.17f, 0.04f), (0.14f, 0.17f), (0, 0.2f));
            // About 0.01 wider than the crown at both edges, so the ribbon stays visible.
            mesh.Lathe(default, ribbon, (0.2f, 0.035f), (0.165f, 0.1f));
        });

    private static Mesh Handbag(Color leather) =>
        new(mesh =>
        {
            mesh.Box(new(0, 0.15f, 0), new(0.46f, 0.3f, 0.22f), 0.07f, leather);
            // A half ring from the bag's top edge at 0.3, painted as a flat strip that faces the
            // camera.
            Sheet
                .Upright(mesh)
                .Stroke(0.045f, Palette.Gold, Sheet.Arc(new(0, 0.3f), 0.15f, 0, 180, steps: 6));
            Sheet.Upright(mesh, -0.115f).Dot(new(0, 0.18f), 0.04f, Palette.Gold);
        });
}
