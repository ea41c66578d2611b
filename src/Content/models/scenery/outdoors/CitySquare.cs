using static FringeAndFrock.Content.Placing;
using static FringeAndFrock.Content.StreetFurniture;

namespace FringeAndFrock.Content;

/// <summary>A paved square in autumn, with fountains, clipped hedges and cafés between tall houses.</summary>
internal static class CitySquare
{
    private static readonly Color Marble = Color.Hex(0xF6F0FA);
    private static readonly Color Iron = Color.Hex(0x3B3880);
    private static readonly Color Ruby = Color.Hex(0xD9385E);
    private static readonly Color Lawn = Color.Hex(0x7FCF86);
    private static readonly Finish Paving = Finishes.Boards(0xF3E6DC, 0xE4D2C8, 1.25f, 0.9f);

    private static readonly Mesh Maple = Greenery.Tree(Color.Hex(0xFF9A4A));
    private static readonly Mesh Ginkgo = Greenery.Tree(Color.Hex(0xFFCB48));
    private static readonly Mesh Topiary = Greenery.Topiary(Marble);
    private static readonly Mesh StreetLamp = Lamp(Iron);

    private static readonly Mesh Hedge = new(mesh =>
    {
        mesh.Box(new(0, 0.12f, 0), new(5, 0.24f, 0.9f), 0.04f, Marble);
        mesh.Box(new(0, 0.42f, 0), new(4.8f, 0.55f, 0.7f), 0.18f, Greenery.Clipped);
        foreach (var (index, x) in Spread(-2.25f, 2.25f, 0.35f).Index())
            Sheet
                .Level(mesh, 0.7f)
                .Dot(new(x, index % 2 * 0.22f - 0.11f), 0.07f, index % 3 == 0 ? Palette.White : Palette.Pink);
    });

    private static readonly Mesh Fountain = new(mesh =>
    {
        mesh.Lathe(default, Marble, (2, 0), (2, 0.38f), (1.92f, 0.46f), (1.74f, 0.46f), (1.68f, 0.25f));
        var pool = Sheet.Level(mesh, 0.3f);
        pool.Dot(default, 1.72f, Water.Open.Lighter(0.2f));
        pool.Above.Stroke(0.07f, Water.Shallow.Lighter(0.6f), Sheet.Arc(default, 1.25f, steps: 20));
        using var rough = mesh.Detail(0.7f);
        mesh.Lathe(default, Marble, (0.4f, 0.3f), (0.2f, 0.7f), (0.8f, 1.05f), (0.7f, 1.08f));
        Sheet.Level(mesh, 1.06f).Dot(default, 0.72f, Water.Shallow);
        mesh.Lathe(default, Palette.Gold, (0.2f, 1.06f), (0.08f, 1.3f), (0.19f, 1.48f), (0, 1.7f));
        for (var jet = 0; jet < 6; jet++)
            using (mesh.At((Heading(60 * jet) * 0.72f).AtHeight(0.5f), yaw: -60 * jet, pitch: -90))
                mesh.Ring(default, 0.55f, 0.045f, Palette.Glass.Lighter(0.5f), -25, 90);
    });

    private static readonly Mesh CafeTable = new(mesh =>
    {
        using var rough = mesh.Detail(0.7f);
        mesh.Lathe(default, Iron, (0.25f, 0), (0.05f, 0.1f), (0.05f, 0.6f));
        mesh.Cylinder(new(0, 0.6f, 0), 0.5f, 0.06f, Marble);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Cylinder(new(side * 0.9f, 0, 0), 0.25f, 0.4f, Ruby);
            mesh.Cylinder(new(side * 0.25f, 0.66f, -0.1f), 0.07f, 0.1f, Palette.Gold);
        }
    });

    private static readonly Plot Avenue = new(
        sheet =>
        {
            TreePit(sheet.At(-1.9f, 0.8f));
            TreePit(sheet.At(1.9f, 0.8f));
        },
        mesh =>
        {
            mesh.Place(Ginkgo, 1.9f, 0.8f, yaw: 40);
            mesh.Place(Bench(Palette.Wood), -1.9f, -2);
            mesh.Place(Bench(Palette.Wood), 1.9f, -2);
            mesh.Place(StreetLamp, 0, -1.9f);
        },
        (Maple, -1.9f, 0.8f)
    );

    private static readonly Plot Cafe = new(
        sheet => Rugs.Inlay(sheet, new(-3.2f, -3, 3.2f, 3), Finishes.Boards(0xD9A274, 0xC88C60), Marble),
        mesh =>
        {
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Place(CafeTable, side * 1.6f, -side * 1.4f - 0.3f);
                mesh.Place(
                    Parasol(side < 0 ? Ruby : Iron.Lighter(0.2f)),
                    side * 1.6f,
                    -side * 1.4f - 0.3f,
                    scale: 1.1f
                );
                mesh.Place(Topiary, side * 2.5f, side * 2.3f);
            }
        }
    );

    private static readonly Plot Shops = new(
        sheet => Paving.Cover(sheet.Within(new(-3.4f, -3.4f, 3.4f, 1))),
        mesh =>
        {
            mesh.Place(Houses.Townhouse(Color.Hex(0xFFE2C4), Ruby), -1.65f, -1.6f, scale: 0.88f);
            mesh.Place(Houses.Townhouse(Color.Hex(0xF9C6CC), Palette.Teal), 1.65f, -1.6f, scale: 0.88f);
            mesh.Place(Topiary, 0, -2.7f, scale: 0.8f);
        }
    );

    private static readonly Plot FountainCourt = new(
        sheet => Rugs.Doily(sheet, 3.2f, Color.Hex(0xE9D6CE), Marble),
        mesh =>
        {
            mesh.Add(Fountain);
            for (var corner = 0; corner < 4; corner++)
                mesh.Place(Topiary, corner % 2 * 5.6f - 2.8f, corner / 2 * 5.6f - 2.9f, scale: 0.85f);
        }
    );

    private static readonly Plot Parterre = new(
        sheet =>
        {
            sheet.Rounded(new(-3.2f, -3.2f, 3.2f, 3.2f), 0.5f, Marble);
            sheet.Above.Rounded(new(-3, -3, 3, 3), 0.4f, Lawn);
            sheet.Coat(2).Dot(default, 1.5f, Paving.Ground.Lighter(0.5f));
            Stencils.Compass(sheet.Coat(3).At(0, 0, 1.3f), Palette.Gold, Iron.Lighter(0.3f));
        },
        mesh =>
        {
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Place(Hedge, 0, side * 2.3f);
                mesh.Place(Greenery.Bush(Greenery.Clipped, Ruby.Lighter(0.3f)), side * 2.25f, 0, yaw: 90);
            }
        }
    );

    private static readonly Plot CarPark = new(
        sheet =>
        {
            sheet.Rounded(new(-3.3f, -2.6f, 3.3f, 2), 0.3f, Color.Hex(0x7C78AE));
            foreach (var x in (float[])[-1.1f, 1.1f])
                sheet.Above.Patch(new(x - 0.05f, -2.2f, x + 0.05f, 1.8f), Marble);
        },
        mesh =>
        {
            mesh.Place(Car(Ruby), -2.15f, -0.2f, yaw: 90);
            mesh.Place(Car(Marble), 2.15f, -0.2f, yaw: 90);
            mesh.Place(Hedge, 0, 2.7f);
        }
    );

    public static Landscape Landscape { get; } =
        new()
        {
            Ground = Finishes.Diamonds(
                0xBDB6DE,
                0xC8C2E6,
                Landscape.Cell.Size.X / 8,
                Landscape.Cell.Size.Y / 8
            ),
            Shrubs = Hedge,
            LowPlots = [FountainCourt, Parterre, CarPark],
            TallPlots = [Avenue, Shops, Cafe],
            Forecourt = new(
                sheet => PaveForecourt(sheet, Paving, Ruby),
                mesh =>
                {
                    mesh.Place(Hedge, -4.7f, -4.6f);
                    mesh.Place(Bench(Palette.Wood), -4.2f, -6);
                    mesh.Place(Topiary, -2.4f, -6.2f);
                    mesh.Place(Topiary, -6, -6.2f);
                    foreach (var side in (int[])[-1, 1])
                        mesh.Place(VelvetRope(), side * 1.45f, -5.6f);
                }
            ),
            Street = new(
                sheet => PaveStreet(sheet, Paving, Color.Hex(0x66629C)),
                mesh =>
                {
                    mesh.Place(Car(Palette.Gold), -4.2f, -11.1f);
                    mesh.Place(Car(Ruby), 5, -11.1f);
                    mesh.Place(StreetLamp, -2.2f, -9.5f);
                    mesh.Place(StreetLamp, 2.2f, -9.5f);
                }
            ),
            Backdrop = new(
                sheet =>
                {
                    Paving.Cover(sheet.Within(new(-7.5f, -2, 7.5f, 8.5f)));
                    TreePit(sheet.At(-4.4f, -4.8f));
                    TreePit(sheet.At(4.4f, -4.8f));
                },
                mesh =>
                {
                    (uint Stone, Color Awning)[] houses =
                    [
                        (0xFFE2C4, Ruby),
                        (0xCFE6F6, Palette.Navy),
                        (0xF9C6CC, Palette.Teal),
                        (0xE2D4FA, Palette.Orange),
                    ];
                    foreach (var (index, x) in Spread(-7.5f, 7.5f, 3.75f).Index())
                        mesh.Place(
                            Houses.Townhouse(Color.Hex(houses[index].Stone), houses[index].Awning),
                            x,
                            0.6f + index % 2 * 0.2f
                        );
                    mesh.Place(Fountain, 0, -4.2f, scale: 0.9f);
                },
                (Maple, -4.4f, -4.8f),
                (Ginkgo, 4.4f, -4.8f)
            ),
        };

    private static Mesh VelvetRope() =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.7f);
            foreach (var z in (float[])[-1.1f, 0, 1.1f])
            {
                mesh.Lathe(
                    new(0, 0, z),
                    Palette.Gold,
                    (0.17f, 0),
                    (0.04f, 0.09f),
                    (0.04f, 0.65f),
                    (0.1f, 0.73f),
                    (0, 0.83f)
                );
                if (z < 1)
                    using (mesh.At(new(0, 1.1f, z + 0.55f), roll: -90))
                        mesh.Ring(default, 0.72f, 0.045f, Ruby, -50, 50);
            }
        });

    private static void TreePit(Sheet sheet)
    {
        sheet.Dot(default, 1.05f, Marble);
        sheet.Above.Dot(default, 0.9f, Lawn);
        foreach (var (index, at) in Scatter(16))
            sheet
                .Coat(2)
                .At(at * 1.8f, degrees: 50 * index)
                .Shape(index % 2 == 0 ? Palette.Orange : Palette.Gold, Outlines.Oval(0.28f, 0.17f, 4));
    }
}
