/*
 * Makes the clutter of a building site. The pieces that look the same in every room are held once
 * in static fields, and those that take the room's colours are made anew on each call. Supplies
 * and WrappedFurniture arrange both sorts round their own origin, so that a lot can set the whole
 * heap down as one object.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>What the builders have left standing on a <see cref="BuildingLot"/>.</summary>
internal static class BuildingSupplies
{
    /// <summary>
    /// Static fields are set from top to bottom, so its place above the meshes gives their recipes
    /// a colour that is already set.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0xE9B277);

    public static readonly Mesh Cone = new(mesh =>
    {
        using var rough = mesh.Detail(0.8f);
        mesh.Block(new(0, 0.03f, 0), new(0.5f, 0.06f, 0.5f), Palette.Orange);
        mesh.Lathe(default, Palette.Orange, (0.2f, 0.06f), (0.04f, 0.66f), (0, 0.67f));
        // The band stands about 0.015 off the cone, whose radius is 0.144 at height 0.27 and 0.101
        // at 0.43.
        mesh.Lathe(default, Palette.White, (0.16f, 0.27f), (0.115f, 0.43f));
    });

    private static readonly Mesh Crate = new(mesh =>
    {
        mesh.Block(new(0, 0.4f, 0), new(0.94f, 0.8f, 0.94f), Timber.Deeper(0.2f));
        // Only the top and the side towards the camera are painted, each 0.003 clear of the block.
        // Moving the upright sheet by 0.4 centres it on the face, so both take the same
        // coordinates.
        foreach (var face in (Sheet[])[Sheet.Level(mesh, 0.803f), Sheet.Upright(mesh, -0.473f).At(0, 0.4f)])
        {
            face.Frame(new(-0.47f, -0.4f, 0.47f, 0.4f), 0.13f, Palette.Wood);
            face.Stroke(0.13f, Palette.Wood, new(-0.38f, -0.32f), new(0.38f, 0.32f));
        }
    });

    private static readonly Mesh Planks = new(mesh =>
    {
        // Whole-number division gives the layer and the remainder the place in it. Plank 4 is in
        // layer 1, place 1: height 0.21 and z 0.36 + 0.18 = 0.54, over the joint between two
        // planks below.
        for (var plank = 0; plank < 5; plank++)
            mesh.Block(
                new(Grain(plank, 1) * 0.4f, 0.07f + plank / 3 * 0.14f, plank % 3 * 0.36f + plank / 3 * 0.18f),
                new(2.6f, 0.13f, 0.32f),
                Timber.Lighter(Grain(plank, 2) * 0.4f)
            );
    });

    private static readonly Mesh Ladder = new(mesh =>
    {
        foreach (var z in (float[])[-0.28f, 0.28f])
            mesh.Block(new(0, 0.06f, z), new(2.6f, 0.12f, 0.09f), Palette.Gold);
        foreach (var x in Spread(-1.3f, 1.3f, 0.42f))
            mesh.Block(new(x, 0.06f, 0), new(0.08f, 0.07f, 0.56f), Palette.Gold.Deeper(0.15f));
    });

    public static Mesh Supplies(RoomLook look) =>
        new(mesh =>
        {
            mesh.Place(Planks, -0.7f, 0.7f, yaw: -8);
            mesh.Place(Ladder, -0.4f, -1.5f, yaw: 14);
            mesh.Place(PaintPot(look.Paint), 1.3f, -0.4f);
            mesh.Place(PaintPot(look.Fabric), 0.6f, -0.25f);
            mesh.Place(PaintPot(Palette.Gold), 1.5f, 0.35f);
            // The spill lies at 0.025 to stay above the chalk on the lot's ground, which is at
            // 0.01.
            Sheet.Level(mesh, 0.025f).At(1.75f, -0.85f).Shape(look.Paint, Outlines.Oval(0.8f, 0.5f));
            foreach (var z in (float[])[-0.5f, -0.15f])
                mesh.Capsule(new(-1.8f, 0.15f, z), new(-0.6f, 0.15f, z + 0.1f), 0.15f, look.Wallpaper.Ground);
        });

    public static Mesh WrappedFurniture(RoomLook look) =>
        new(mesh =>
        {
            var cloth = look.Wash;
            // The drape is roughly a unit box, so the uneven scale makes the piece of furniture:
            // this one is 1.04 * 1.25 = 1.3 high.
            using (mesh.At(new(0.8f, 0, 0.5f), Rotations.Yaw(-8), new(1.5f, 1.25f, 0.85f)))
                mesh.Add(DustSheet(cloth));
            using (mesh.At(new(0.25f, 0, -1.3f), Rotations.Yaw(20), new(0.62f, 0.75f, 0.58f)))
                mesh.Add(DustSheet(Palette.Cream));
            mesh.Place(Crate, -1.5f, 0.7f, yaw: -8);
            // Raised by 0.8, the height of the full-size crate it stands on.
            mesh.Place(Crate, -1.45f, 0.7f, yaw: 15, scale: 0.65f, y: 0.8f);
            mesh.Place(Crate, -1.2f, -0.9f, yaw: 14, scale: 0.85f);
            mesh.Place(Crate, 1.6f, -1.3f, yaw: -20, scale: 0.7f);
        });

    /// <summary>A cloth thrown over something boxy, roped round the middle and falling in folds.</summary>
    private static Mesh DustSheet(Color cloth) =>
        new(mesh =>
        {
            const int folds = 12;
            (float Radius, float Height, float Fold)[] drape =
            [
                (0.93f, 0, 0.03f),
                (0.8f, 0.42f, 0.015f),
                (0.83f, 0.8f, 0.005f),
                (0.68f, 1, 0),
                (0, 1.04f, 0),
            ];
            static Vector2 Squarish(int step)
            {
                var round = Heading(step * 180f / folds);
                // Dividing by the fourth root of x^4 + y^4 rounds a square: (1, 0) stays as it is,
                // while 45 degrees gives (0.84, 0.84), pushing the corners out.
                return round / MathF.Sqrt(MathF.Sqrt(MathF.Pow(round.X, 4) + MathF.Pow(round.Y, 4)));
            }

            mesh.Surface(
                2 * folds,
                drape.Length - 1,
                cloth,
                (step, ring) =>
                {
                    var (radius, height, fold) = drape[ring];
                    // Even steps bulge and odd ones sink, so the hem swings between 0.96 and 0.9.
                    // The step count is even, so the last step meets the first without a jump.
                    var crease = step % 2 == 0 ? fold : -fold;
                    return (
                        (Squarish(step) * (radius + crease)).AtHeight(height),
                        (Squarish(step) * radius).AtHeight(0.3f + height * height + 22 * crease)
                    );
                }
            );
            mesh.Surface(
                2 * folds,
                1,
                Timber.Deeper(0.3f),
                (step, edge) =>
                    ((Squarish(step) * 0.86f).AtHeight(0.38f + 0.09f * edge), Squarish(step).AtHeight())
            );
        });

    private static Mesh PaintPot(Color paint) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.8f);
            mesh.Cylinder(default, 0.26f, 0.42f, Palette.White);
            mesh.Lathe(default, paint, (0.265f, 0.1f), (0.265f, 0.28f));
            // Just above the rim at 0.42, so that the paint is not hidden by the pot's lid.
            Sheet.Level(mesh, 0.425f).Dot(default, 0.2f, paint);
        });
}
