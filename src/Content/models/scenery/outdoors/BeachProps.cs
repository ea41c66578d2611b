/*
 * Builds the beach's solid props as meshes and paints its flat ones on sheets. Props without a
 * choice of colour are single shared meshes, while the methods that take a colour make a new mesh
 * at each call. Larger props are put together from smaller ones: a sailboat contains a dinghy, and
 * a pitch a parasol and two towels. Settings such as detail, stretch and glow hold until their
 * scope is disposed, so the place where a scope opens decides which shapes it affects.
 */
using static FringeAndFrock.Content.Placing;
using static FringeAndFrock.Content.StreetFurniture;

namespace FringeAndFrock.Content;

/// <summary>What lies about on the <see cref="Beach"/> and floats off it.</summary>
internal static class BeachProps
{
    public static readonly Mesh Rocks = new(mesh =>
    {
        using var rough = mesh.Detail(0.55f);
        // The centre is only 0.15 up but the half height is 0.45, so the stone reaches 0.3 into
        // the ground and shows no rounded underside.
        mesh.Ellipsoid(new(0, 0.15f, 0), new(0.6f, 0.45f, 0.5f), Palette.Steel);
        mesh.Ellipsoid(new(0.6f, 0.08f, -0.3f), new(0.34f, 0.26f, 0.3f), Palette.Steel.Lighter(0.3f));
    });

    public static readonly Mesh LifeRing = new(mesh =>
    {
        using var rough = mesh.Detail(0.8f);
        // Six arcs of 60 degrees close the circle. The number of parts has to be even, or the
        // first and last would meet in the same colour.
        for (var part = 0; part < 6; part++)
            mesh.Ring(
                new(0, 0.12f, 0),
                0.38f,
                0.14f,
                part % 2 == 0 ? Palette.Coral : Palette.White,
                60 * part,
                60 * part + 60
            );
    });

    public static readonly Mesh BeachBall = new(mesh =>
    {
        Color[] gores =
        [
            Palette.Coral,
            Palette.White,
            Palette.Sky,
            Palette.White,
            Palette.Gold,
            Palette.White,
        ];
        // The surface below is a sphere of radius 1 about the origin. Scaling it by 0.3 and
        // lifting it by 0.3 makes the ball just touch the ground.
        using var tipped = mesh.At(new(0, 0.3f, 0), roll: 30, scale: 0.3f);
        foreach (var (index, color) in gores.Index())
            mesh.Surface(
                2,
                6,
                color,
                (across, up) =>
                {
                    // The steps up run from -90 to 90 degrees, pole to pole, and X and Y of the
                    // heading are the cosine and sine. Gore 1 ends at 60 + 60 = 120 degrees, where
                    // gore 2 begins, so the gores join without a gap. On a unit sphere the
                    // position is also the normal, hence the pair of equal values.
                    var latitude = Heading(30 * up - 90);
                    var outward = (Heading(60 * index + 30 * across) * latitude.X).AtHeight(latitude.Y);
                    return (outward, outward);
                }
            );
    });

    public static readonly Mesh Sandcastle = new(mesh =>
    {
        var sand = Water.WetSand.Deeper(0.1f);
        using var rough = mesh.Detail(0.6f);
        mesh.Block(new(0, 0.2f, 0), new(1.3f, 0.4f, 1.3f), sand);
        // At 45 degrees a distance of 0.92 is 0.65 along each axis, half the block's 1.3, so the
        // towers stand on its corners.
        for (var tower = 0; tower < 4; tower++)
            mesh.Lathe(
                Heading(45 + 90 * tower).AtHeight() * 0.92f,
                sand.Lighter(0.2f),
                (0.3f, 0),
                (0.22f, 0.55f),
                (0.27f, 0.56f),
                (0, 0.85f)
            );
        // The keep starts at height 0.4, the top of the block, and its tip at 1.25 hides the foot
        // of the flag at 1.2.
        mesh.Lathe(default, sand.Lighter(0.2f), (0.4f, 0.4f), (0.3f, 0.9f), (0.36f, 0.91f), (0, 1.25f));
        mesh.Decal(new(0, 1.2f, 0), Palette.Coral, new(0, 0), new(0.45f, 0.2f), new(0, 0.4f));
        // The block's front face is at z -0.65; the door lies 0.005 before it so that the two
        // don't share a plane.
        mesh.Decal(new(0, 0, -0.655f), Palette.Cocoa, Outlines.Arch(0.3f, 0.33f, steps: 4));
    });

    /// <summary>A parasol with two towels.</summary>
    public static Mesh Pitch(Color color) =>
        new(mesh =>
        {
            mesh.Place(Parasol(color), 0, 0.5f);
            Towel(Sheet.Level(mesh, 0.02f).At(-0.6f, -0.5f, degrees: -6), Palette.Sky);
            Towel(Sheet.Level(mesh, 0.02f).At(0.6f, -0.6f, degrees: 8), Palette.Pink);
        });

    public static Mesh Surfboard(Color color) =>
        new(mesh =>
        {
            mesh.Ellipsoid(new(0, 0.06f, 0), new(0.34f, 0.06f, 1.15f), color);
            // The board's top is at 0.06 + 0.06 = 0.12, so the stripe clears it by 0.002.
            Sheet.Level(mesh, 0.122f).Shape(Palette.White, Outlines.Oval(0.16f, 1.9f, 8));
        });

    public static Mesh Dinghy(Color paint) =>
        new(mesh =>
        {
            // The stretch turns the round hull into an oval 2.1 times as long as it is wide. It
            // must end before the seats are added, or their places and sizes would be stretched
            // too.
            using (mesh.Stretched(new(2.1f, 1, 1)))
            {
                mesh.Lathe(default, paint, (0.4f, 0), (0.58f, 0.34f));
                mesh.Lathe(default, Palette.White, (0.6f, 0.33f), (0.58f, 0.4f), (0.49f, 0.4f));
                mesh.Lathe(default, Palette.Wood, (0.49f, 0.4f), (0.38f, 0.12f), (0, 0.1f));
            }
            // Each seat reaches 0.45 to either side, which at this height is past the inner wall
            // but short of the outer one, so its ends are buried in the hull.
            foreach (var x in (float[])[-0.4f, 0.4f])
                mesh.Block(new(x, 0.32f, 0), new(0.24f, 0.05f, 0.9f), Palette.Cream);
        });

    public static Mesh Sailboat(Color paint) =>
        new(mesh =>
        {
            mesh.Add(Dinghy(paint));
            mesh.Block(new(0, 1.5f, 0), new(0.07f, 2.8f, 0.07f), Palette.Cocoa);
            // Opened after the hull and mast, so the glow reaches the two sails alone.
            using var sunlit = mesh.Glowing(0.6f);
            mesh.Decal(
                default,
                Palette.White,
                new(-0.08f, 0.7f),
                new(-0.08f, 2.9f),
                new(-0.8f, 1.9f),
                new(-1.25f, 0.7f)
            );
            mesh.Decal(default, paint, new(0.08f, 0.7f), new(1, 0.7f), new(0.08f, 2.5f));
        });

    public static void Towel(Sheet sheet, Color color)
    {
        sheet.Patch(new(-0.42f, -0.85f, 0.42f, 0.85f), color);
        foreach (var y in (float[])[-0.65f, -0.42f, 0.42f, 0.65f])
            sheet.Above.Patch(new(-0.42f, y - 0.05f, 0.42f, y + 0.05f), Palette.White);
    }

    public static void Starfish(Sheet sheet, Color color) => sheet.Fan(color, Outlines.Star(0.3f, 0.13f));

    public static void Shells(Sheet sheet)
    {
        // Even indices become starfish, coral for 0 and 4 and orange for 2 and 6, and odd ones
        // shells. Each spot is turned 47 degrees further than the last, so no two of the seven
        // point the same way.
        foreach (var (index, at) in Scatter(7))
        {
            var spot = sheet.At(at * 3.5f, degrees: 47 * index);
            if (index % 2 == 0)
                Starfish(spot, index % 4 == 0 ? Palette.Coral : Palette.Orange);
            else
                Stencils.Shell(spot.At(0, 0, 0.22f), Palette.White, Palette.Pink);
        }
    }
}
