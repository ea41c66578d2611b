/*
 * Builds the meshes for the trolley, counters and stage that stand in open floor. Each method
 * returns a new Mesh whose callback adds shapes around a floor-level origin, with the front
 * towards negative z. The two counter methods call Counter first and then set goods on its top at
 * y 0.62, so a change to Counter's height must be carried into their numbers. Goods take their
 * colours from the shared WareColors.
 */
namespace FringeAndFrock.Content;

/// <summary>Free-standing pieces for the middle of a room, all low or slim enough to see past.</summary>
internal static class Islands
{
    /// <summary>
    /// The outer radius of the stage's base; Podium makes the cream top 0.1 smaller, which leaves a
    /// painted rim.
    /// </summary>
    public const float PodiumRadius = 1.1f;

    /// <summary>
    /// Trolley and KnitwearCounter index this without wrapping, so their Spread calls must not
    /// yield more positions than there are colours here.
    /// </summary>
    private static readonly Color[] WareColors =
    [
        Palette.Coral,
        Palette.Teal,
        Palette.Gold,
        Palette.Lilac,
        Palette.Sky,
    ];

    /// <summary>A stylist's cart, with a basket of rollers below the day's bottles.</summary>
    public static Mesh Trolley(Color paint) =>
        new(mesh =>
        {
            // Each post spans y 0.05 to 0.85, passing through both trays and ending just above the
            // upper one, whose top is at 0.83.
            foreach (var corner in Outlines.Rectangle(0.62f, 0.5f))
            {
                mesh.Block(corner.AtHeight(0.45f), new(0.05f, 0.8f, 0.05f), Palette.Gold);
                mesh.Ball(corner.AtHeight(0.06f), 0.07f, Palette.Ink);
            }
            mesh.Box(new(0, 0.28f, 0), new(0.7f, 0.14f, 0.58f), 0.05f, paint.Deeper(0.2f));
            mesh.Box(new(0, 0.76f, 0), new(0.76f, 0.14f, 0.64f), 0.05f, paint);
            // The rollers' undersides reach y 0.325, a little below the basket's top at 0.35, so
            // they look settled in it.
            foreach (var (index, x) in Placing.Spread(-0.27f, 0.27f, 0.18f).Index())
                mesh.Capsule(new(x, 0.4f, -0.24f), new(x, 0.4f, 0), 0.075f, WareColors[index].Lighter(0.3f));

            Trinkets.Towels(mesh, new(-0.12f, 0.83f, -0.08f), Palette.White);
            Trinkets.Bottle(mesh, new(0.22f, 0.83f, 0.14f), Palette.Gold, size: 1.2f);
            Trinkets.Bottle(mesh, new(0.24f, 0.83f, -0.14f), Palette.Lilac);
        });

    /// <summary>Hair care for sale, on two tiers.</summary>
    public static Mesh LotionCounter(RoomLook look) =>
        new(mesh =>
        {
            Counter(mesh, look);
            // The riser is centred at 0.72 and 0.22 high, so its top is at 0.83, where the back
            // row of bottles stands.
            mesh.Box(new(-0.3f, 0.72f, 0.22f), new(1.7f, 0.22f, 0.4f), 0.04f, look.Fabric);
            foreach (var (index, x) in Placing.Spread(-1.1f, 0.5f, 0.32f).Index())
            {
                Trinkets.Bottle(
                    mesh,
                    new(x, 0.83f, 0.22f),
                    WareColors[index % WareColors.Length],
                    size: 1.35f
                );
                // The front row stands on the counter itself, and the shift of two colours keeps
                // each bottle different from the one behind it.
                Trinkets.Bottle(mesh, new(x, 0.62f, -0.22f), WareColors[(index + 2) % WareColors.Length]);
            }
            Trinkets.Posy(mesh, new(0.9f, 0.62f, 0.18f), Palette.Teal, Palette.Pink);
            Trinkets.Towels(mesh, new(0.88f, 0.62f, -0.22f), Palette.Sky);
        });

    /// <summary>Folded knitwear and a vase of flowers.</summary>
    public static Mesh KnitwearCounter(RoomLook look) =>
        new(mesh =>
        {
            Counter(mesh, look);
            // Stacks alternate between two and three folds. Each fold is 0.13 high and raised by
            // 0.13, so they touch, and each is paler than the one below.
            foreach (var (stack, x) in Placing.Spread(-1.15f, 0.65f, 0.6f).Index())
                for (var fold = 0; fold < 2 + stack % 2; fold++)
                    mesh.Box(
                        new(x, 0.69f + fold * 0.13f, 0),
                        new(0.5f, 0.13f, 0.6f),
                        0.05f,
                        WareColors[stack].Lighter(0.18f * fold)
                    );
            Trinkets.Posy(mesh, new(0.95f, 0.62f, 0), Palette.Lilac, Palette.Coral);
        });

    /// <summary>The season's three frocks, on a round stage.</summary>
    public static Mesh Podium(RoomLook look) =>
        new(mesh =>
        {
            mesh.Cylinder(default, PodiumRadius, 0.14f, look.Paint);
            mesh.Cylinder(new(0, 0.14f, 0), PodiumRadius - 0.1f, 0.06f, Palette.Cream);
            // The base and the cream top add up to 0.14 + 0.06 = 0.2, the y at which all three
            // mannequins stand. The largest is at the back so that the smaller pair does not hide
            // it.
            mesh.Place(Displays.Mannequin(Palette.Lilac, Palette.Gold), 0, 0.45f, scale: 0.9f, y: 0.2f);
            mesh.Place(
                Displays.Mannequin(Palette.Sky, Palette.Gold),
                -0.52f,
                -0.3f,
                yaw: 20,
                scale: 0.78f,
                y: 0.2f
            );
            mesh.Place(
                Displays.Mannequin(Palette.Pink, Palette.Gold),
                0.52f,
                -0.3f,
                yaw: -20,
                scale: 0.78f,
                y: 0.2f
            );
        });

    private static void Counter(MeshBuilder mesh, RoomLook look)
    {
        mesh.Box(new(0, 0.28f, 0), new(2.4f, 0.52f, 0.86f), 0.06f, look.Paint);
        mesh.Box(new(0, 0.57f, 0), new(2.6f, 0.1f, 1), 0.05f, Palette.White);
        foreach (var x in Placing.Spread(-1.15f, 1.15f, 0.76f))
        {
            // The body's front is at z -0.43, so the door panel at -0.435 lies just ahead of it
            // instead of sharing its plane.
            mesh.Decal(
                new(x, 0.27f, -0.435f),
                look.Wash,
                Outlines.RoundedRectangle(0.66f, 0.34f, 0.06f, steps: 1)
            );
            mesh.Ball(new(x, 0.27f, -0.45f), 0.045f, Palette.Gold);
        }
    }
}
