using static FringeAndFrock.Content.Placing;
using static FringeAndFrock.Content.StreetFurniture;

namespace FringeAndFrock.Content;

/// <summary>A spit of sand with a boardwalk along it and the sea on both sides.</summary>
internal static class Beach
{
    private static readonly Color WetSand = Color.Hex(0xF3D49A);
    private static readonly Finish Boardwalk = Finishes.Boards(0xF5CDA0, 0xE6B584, 0.5f, 20);

    private static readonly Mesh Rocks = new(mesh =>
    {
        using var rough = mesh.Detail(0.55f);
        mesh.Ellipsoid(new(0, 0.15f, 0), new(0.6f, 0.45f, 0.5f), Palette.Steel);
        mesh.Ellipsoid(new(0.6f, 0.08f, -0.3f), new(0.34f, 0.26f, 0.3f), Palette.Steel.Lighter(0.3f));
    });

    private static readonly Mesh Shrubs = Greenery.Row(
        Greenery.Tuft,
        Greenery.Bush(Palette.Leaf, Palette.Orange)
    );

    private static readonly Mesh LifeRing = new(mesh =>
    {
        using var rough = mesh.Detail(0.8f);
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

    private static readonly Mesh BeachBall = new(mesh =>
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
        using var tipped = mesh.At(new(0, 0.3f, 0), roll: 30, scale: 0.3f);
        foreach (var (index, color) in gores.Index())
            mesh.Surface(
                2,
                6,
                color,
                (across, up) =>
                {
                    var latitude = Heading(30 * up - 90);
                    var outward = (Heading(60 * index + 30 * across) * latitude.X).AtHeight(latitude.Y);
                    return (outward, outward);
                }
            );
    });

    private static readonly Mesh Sandcastle = new(mesh =>
    {
        var sand = WetSand.Deeper(0.1f);
        using var rough = mesh.Detail(0.6f);
        mesh.Block(new(0, 0.2f, 0), new(1.3f, 0.4f, 1.3f), sand);
        for (var tower = 0; tower < 4; tower++)
            mesh.Lathe(
                Heading(45 + 90 * tower).AtHeight() * 0.92f,
                sand.Lighter(0.2f),
                (0.3f, 0),
                (0.22f, 0.55f),
                (0.27f, 0.56f),
                (0, 0.85f)
            );
        mesh.Lathe(default, sand.Lighter(0.2f), (0.4f, 0.4f), (0.3f, 0.9f), (0.36f, 0.91f), (0, 1.25f));
        mesh.Decal(new(0, 1.2f, 0), Palette.Coral, new(0, 0), new(0.45f, 0.2f), new(0, 0.4f));
        mesh.Decal(new(0, 0, -0.655f), Palette.Cocoa, Outlines.Arch(0.3f, 0.33f, steps: 4));
    });

    private static readonly Plot Palms = new(
        Shells,
        mesh =>
        {
            mesh.Place(Greenery.Palm, 2.1f, -1.9f, yaw: 170, scale: 0.85f);
            mesh.Place(Rocks, -2, -2.2f);
            mesh.Place(Greenery.Tuft, -1.2f, 0.3f);
            mesh.Place(Greenery.Tuft, 2.3f, 2.4f);
        },
        (Greenery.Palm, -2, 0.6f)
    );

    private static readonly Plot Huts = new(
        Shells,
        mesh =>
        {
            mesh.Place(Houses.BeachHut(Palette.Coral), -2.25f, 0);
            mesh.Place(Houses.BeachHut(Palette.Gold), 0, 0);
            mesh.Place(Houses.BeachHut(Palette.Sky), 2.25f, 0);
            mesh.Place(LifeRing, -2, -2.2f);
            mesh.Place(Surfboard(Palette.Teal), 1.8f, -2.1f, yaw: 65);
        }
    );

    private static readonly Plot Sunbathing = new(
        Shells,
        mesh =>
        {
            mesh.Place(Pitch(Palette.Coral), -1.8f, 1);
            mesh.Place(Pitch(Palette.Teal), 1.8f, -1.4f);
            mesh.Place(BeachBall, -1.9f, -2.4f);
        }
    );

    private static readonly Plot Lagoon = new(
        sheet => Water.Pool(sheet, 3.1f, WetSand),
        mesh =>
        {
            mesh.Place(LifeRing, -1.2f, -0.5f);
            mesh.Place(BeachBall, 1.4f, 0.6f, y: -0.1f);
            mesh.Place(Rocks, -2.5f, 2.3f);
            mesh.Place(Rocks, 2.3f, -2.4f, yaw: 120, scale: 0.8f);
            mesh.Place(Greenery.Tuft, 2.7f, 2.7f);
        }
    );

    private static readonly Plot Castle = new(
        sheet =>
        {
            Shells(sheet);
            Water.Pool(sheet.Coat(2).At(-1.2f, 0.6f), 2.05f, WetSand);
        },
        mesh =>
        {
            mesh.Place(Sandcastle, -1.2f, 0.6f);
            mesh.Lathe(
                new(1.6f, 0, 1.4f),
                Palette.Coral,
                (0.2f, 0),
                (0.28f, 0.42f),
                (0.23f, 0.42f),
                (0, 0.3f)
            );
            mesh.Place(BeachBall, 2.2f, -0.4f);
            Towel(Sheet.Level(mesh, 0.02f).At(1.3f, -2.3f, degrees: 75), Palette.Sky);
        }
    );

    private static readonly Plot Surfers = new(
        Shells,
        mesh =>
        {
            mesh.Place(Surfboard(Palette.Coral), -2.2f, -0.8f, yaw: -12);
            mesh.Place(Surfboard(Palette.Gold), -1.2f, -1.1f, yaw: 8);
            mesh.Place(Dinghy(Palette.Sky), 1.6f, -0.6f, yaw: 55);
            mesh.Place(Shrubs, 0, 2.6f);
        }
    );

    public static Landscape Landscape { get; } =
        new()
        {
            Ground = Finishes.Terrazzo(0xFFE9B5, 0xF8DCA0, 0xFFF4D2),
            Shrubs = Shrubs,
            LowPlots = [Lagoon, Castle, Surfers],
            TallPlots = [Palms, Huts, Sunbathing],
            Forecourt = new(
                sheet =>
                {
                    PaveForecourt(sheet, Boardwalk, Palette.Sky);
                    Starfish(sheet.At(-3.5f, -6.3f), Palette.Coral);
                },
                mesh =>
                {
                    mesh.Place(Shrubs, -4.6f, -4.6f);
                    mesh.Place(PavementSign(Palette.Navy), -2.3f, -6.2f, yaw: -12);
                    mesh.Place(Surfboard(Palette.Coral), -5.4f, -6.1f, yaw: 80);
                }
            ),
            Street = new(
                sheet =>
                {
                    Water.Sea(sheet.At(0, -9.3f, degrees: 180), reach: 10);
                    Boardwalk.Cover(sheet.Coat(2).Within(Landscape.Pavement));
                },
                mesh =>
                {
                    var edge = Landscape.Pavement.Min.Y;
                    mesh.Block(new(0, 0.05f, edge), new(15, 0.14f, 0.18f), Palette.White);
                    foreach (var x in Spread(-7.5f, 7.5f, 1.875f))
                    {
                        mesh.Cylinder(new(x, 0, edge), 0.12f, 0.7f, Palette.White);
                        Sheet
                            .Upright(mesh, edge)
                            .Stroke(
                                0.07f,
                                Palette.Navy,
                                Sheet.Arc(new(x + 0.94f, 2.3f), 1.95f, 242, 298, steps: 5)
                            );
                    }
                    mesh.Place(LifeRing, 3, -11.3f);
                },
                (Dinghy(Palette.Coral), -3.2f, -11.6f)
            ),
            Backdrop = new(
                sheet => Water.Sea(sheet.At(0, -3.2f), reach: 18),
                mesh =>
                {
                    mesh.Place(Pitch(Palette.Orange), 2.4f, -4.6f);
                    mesh.Place(Rocks, -5.5f, -2.2f);
                    mesh.Place(LifeRing, -0.5f, -0.8f);
                },
                (Greenery.Palm, -3.6f, -5.4f),
                (Greenery.Palm, 6.2f, -5),
                (Sailboat(Palette.Coral), 3.4f, 1.6f),
                (Sailboat(Palette.Gold), -3.2f, 3)
            ),
        };

    /// <summary>A parasol with two towels.</summary>
    private static Mesh Pitch(Color color) =>
        new(mesh =>
        {
            mesh.Place(Parasol(color), 0, 0.5f);
            Towel(Sheet.Level(mesh, 0.02f).At(-0.6f, -0.5f, degrees: -6), Palette.Sky);
            Towel(Sheet.Level(mesh, 0.02f).At(0.6f, -0.6f, degrees: 8), Palette.Pink);
        });

    private static Mesh Surfboard(Color color) =>
        new(mesh =>
        {
            mesh.Ellipsoid(new(0, 0.06f, 0), new(0.34f, 0.06f, 1.15f), color);
            Sheet.Level(mesh, 0.122f).Shape(Palette.White, Outlines.Oval(0.16f, 1.9f, 8));
        });

    private static Mesh Dinghy(Color paint) =>
        new(mesh =>
        {
            using (mesh.Stretched(new(2.1f, 1, 1)))
            {
                mesh.Lathe(default, paint, (0.4f, 0), (0.58f, 0.34f));
                mesh.Lathe(default, Palette.White, (0.6f, 0.33f), (0.58f, 0.4f), (0.49f, 0.4f));
                mesh.Lathe(default, Palette.Wood, (0.49f, 0.4f), (0.38f, 0.12f), (0, 0.1f));
            }
            foreach (var x in (float[])[-0.4f, 0.4f])
                mesh.Block(new(x, 0.32f, 0), new(0.24f, 0.05f, 0.9f), Palette.Cream);
        });

    private static Mesh Sailboat(Color paint) =>
        new(mesh =>
        {
            mesh.Add(Dinghy(paint));
            mesh.Block(new(0, 1.5f, 0), new(0.07f, 2.8f, 0.07f), Palette.Cocoa);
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

    private static void Towel(Sheet sheet, Color color)
    {
        sheet.Patch(new(-0.42f, -0.85f, 0.42f, 0.85f), color);
        foreach (var y in (float[])[-0.65f, -0.42f, 0.42f, 0.65f])
            sheet.Above.Patch(new(-0.42f, y - 0.05f, 0.42f, y + 0.05f), Palette.White);
    }

    private static void Starfish(Sheet sheet, Color color) => sheet.Fan(color, Outlines.Star(0.3f, 0.13f));

    private static void Shells(Sheet sheet)
    {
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
