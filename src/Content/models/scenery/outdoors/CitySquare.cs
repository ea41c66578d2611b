/*
 * Supplies the Landscape of an autumn city square, made of plots that pair a painted sheet with a
 * mesh of solid objects. The props and colours come mainly from CityProps, and the houses, trees
 * and street furniture from their own classes. What is painted and what stands on it are placed by
 * separate numbers, so a tree and its pit, or a car and its bay, have to be moved together. The
 * plots and meshes must be declared above the Landscape property, whose initialiser reads them and
 * runs last.
 */
using static FringeAndFrock.Content.CityProps;
using static FringeAndFrock.Content.Placing;
using static FringeAndFrock.Content.StreetFurniture;

namespace FringeAndFrock.Content;

/// <summary>A paved square in autumn, with fountains, clipped hedges and cafés between tall houses.</summary>
internal static class CitySquare
{
    private static readonly Finish Paving = Finishes.Boards(0xF3E6DC, 0xE4D2C8, 1.25f, 0.9f);

    /// <summary>
    /// The trees, the topiary and the lamp are each made once and reused wherever they are placed;
    /// only position, yaw and scale differ.
    /// </summary>
    private static readonly Mesh Maple = Greenery.Tree(Color.Hex(0xFF9A4A));
    private static readonly Mesh Ginkgo = Greenery.Tree(Color.Hex(0xFFCB48));
    private static readonly Mesh Topiary = Greenery.Topiary(Marble);
    private static readonly Mesh StreetLamp = Lamp(Iron);

    private static readonly Plot Avenue = new(
        sheet =>
        {
            // The pits share their coordinates with the two trees: the ginkgo in the mesh callback
            // and the maple listed separately after it.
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
                // Negating side for z sets the tables on a diagonal: side -1 gives (-1.6, 1.1) and
                // side 1 gives (1.6, -1.7). The parasol repeats the same sums so that it stands
                // over its table.
                mesh.Place(CafeTable, side * 1.6f, -side * 1.4f - 0.3f);
                mesh.Place(
                    Parasol(side < 0 ? Ruby : Iron.Lighter(0.2f)),
                    side * 1.6f,
                    -side * 1.4f - 0.3f,
                    scale: 1.1f
                );
                // Here side keeps its sign in both places, which puts the topiaries at (-2.5,
                // -2.3) and (2.5, 2.3), the corners the tables leave free.
                mesh.Place(Topiary, side * 2.5f, side * 2.3f);
            }
        }
    );

    /// <summary>
    /// The paving stops at z 1, so it lies under and before the houses but not across the back of
    /// the plot.
    /// </summary>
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
            // The remainder picks the x and the whole-number division the z: corner 1 is at (2.8,
            // -2.9) and corner 2 at (-2.8, 2.7). Written as a float division, corner / 2 would put
            // corners 1 and 3 out of line.
            for (var corner = 0; corner < 4; corner++)
                mesh.Place(Topiary, corner % 2 * 5.6f - 2.8f, corner / 2 * 5.6f - 2.9f, scale: 0.85f);
        }
    );

    private static readonly Plot Parterre = new(
        sheet =>
        {
            // Marble, lawn, disc and compass each take a higher coat than the one before, so every
            // layer covers the last. The lawn is 0.2 smaller on each side, which leaves a marble
            // border.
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
            // The lines at -1.1 and 1.1 divide the 6.6 of tarmac into three bays of 2.2. The cars
            // at -2.15 and 2.15 fill the outer two and the middle one stays empty.
            foreach (var x in (float[])[-1.1f, 1.1f])
                sheet.Above.Patch(new(x - 0.05f, -2.2f, x + 0.05f, 1.8f), Marble);
        },
        mesh =>
        {
            mesh.Place(Car(Ruby), -2.15f, -0.2f, yaw: 90);
            mesh.Place(Car(Marble), 2.15f, -0.2f, yaw: 90);
            // The hedge is 0.9 deep, so at z 2.7 it starts at 2.25, clear of the tarmac that ends
            // at 2.
            mesh.Place(Hedge, 0, 2.7f);
        }
    );

    /// <summary>
    /// The diamonds are sized as an eighth of a cell each way, so they follow the cell if its size
    /// changes.
    /// </summary>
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
                    // The two ropes run along z and leave an aisle 2.9 wide between them, centred
                    // on x 0.
                    foreach (var side in (int[])[-1, 1])
                        mesh.Place(VelvetRope, side * 1.45f, -5.6f);
                }
            ),
            Street = new(
                sheet => PaveStreet(sheet, Paving, Color.Hex(0x66629C)),
                mesh =>
                {
                    // The cars and lamps take their z from the shared street constants, so they
                    // stay in the lane and on the kerb if those move.
                    mesh.Place(Car(Palette.Gold), -4.2f, ParkingLaneZ);
                    mesh.Place(Car(Ruby), 5, ParkingLaneZ);
                    mesh.Place(StreetLamp, -2.2f, KerbZ);
                    mesh.Place(StreetLamp, 2.2f, KerbZ);
                }
            ),
            Backdrop = new(
                sheet =>
                {
                    Paving.Cover(sheet.Within(new(-7.5f, -2, 7.5f, 8.5f)));
                    // The pits belong to the maple and ginkgo listed after the callbacks and must
                    // keep the same x and z.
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
                    // The index goes straight into houses, so there may be no more places than
                    // entries: 15 / 3.75 = 4. A closer spacing needs more houses. Odd ones stand
                    // 0.2 further back, which breaks up the row.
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
}
