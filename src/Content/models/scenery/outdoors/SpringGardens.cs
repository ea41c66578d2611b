/*
 * Composes the spring theme: meshes and plots are made once as static fields, and the Landscape
 * property gathers them for Surroundings to lay out. Static initialisers run from top to bottom,
 * so a mesh must stand above the plots that take it as an argument, and the property must stay
 * below the plots it lists, or it would pick up nulls. Each plot pairs a ground painter with a
 * builder of things, and may add swaying trees. The low and tall plots are drawn round the middle
 * of a quarter cell, about 3.75 each way, while Forecourt, Street and Backdrop use the coordinates
 * of a whole cell.
 */
using static FringeAndFrock.Content.GardenProps;
using static FringeAndFrock.Content.Placing;
using static FringeAndFrock.Content.StreetFurniture;

namespace FringeAndFrock.Content;

/// <summary>Mown lawns, cherry trees and tulips along a village street.</summary>
internal static class SpringGardens
{
    private static readonly Color Earth = Color.Hex(0xB98560);
    /// <summary>
    /// Street and forecourt share this finish so that their paving matches where they meet.
    /// </summary>
    private static readonly Finish Paving = Finishes.Boards(0xE6E0F6, 0xD3CCEC, 1.25f, 0.7f);

    private static readonly Mesh Cherry = Greenery.Tree(Petal);
    private static readonly Mesh Lime = Greenery.Tree(Greenery.Fresh);
    private static readonly Mesh Roses = Greenery.Bush(Greenery.Fresh, Palette.Coral.Lighter(0.2f));
    private static readonly Mesh Jasmine = Greenery.Bush(Palette.Leaf.Lighter(0.1f), Palette.White);
    private static readonly Mesh Shrubs = Greenery.Row(Roses, Jasmine);

    /// <summary>
    /// The cherry in the callback becomes part of the plot's still mesh. The one in the last
    /// argument becomes an object of its own that sways, and the fallen petals are painted close to
    /// its foot.
    /// </summary>
    private static readonly Plot Orchard = new(
        sheet =>
        {
            Meadow(sheet);
            FallenPetals(sheet.At(-1.6f, 0.4f));
        },
        mesh =>
        {
            mesh.Place(Cherry, 1.9f, -1.9f, yaw: 50, scale: 0.85f);
            mesh.Place(Bench(Palette.White), -1.6f, -2);
            mesh.Place(Jasmine, 2, 2.2f);
        },
        (Cherry, -1.7f, 0.7f)
    );

    private static readonly Plot Grove = new(
        Meadow,
        mesh =>
        {
            mesh.Place(Lime, -1.9f, -1.6f, yaw: 30, scale: 0.9f);
            mesh.Place(Roses, 1.9f, -2.4f);
            mesh.Place(Roses, -2.2f, 2.6f);
        },
        (Cherry, 1.8f, 0.6f)
    );

    /// <summary>
    /// The cottage's front stands at z -1 and its walls reach 2 to each side. The two fences leave
    /// the middle open for the stepping stones, which share the cottage's x.
    /// </summary>
    private static readonly Plot Neighbour = new(
        sheet => SteppingStones(sheet, 0, -3.4f, -1.2f),
        mesh =>
        {
            mesh.Place(Houses.Cottage(Palette.Cream, Palette.Coral), 0, -1);
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Place(PicketFence, side * 2, -2.9f, scale: 0.55f);
                mesh.Place(Roses, side * 2.8f, 0.4f);
            }
        }
    );

    /// <summary>
    /// Water.Pool uses coats 0 to 3, so the lily leaves start at coat 4 and their flowers lie on
    /// coat 5. Lower coats would put them level with the ripples or under the water.
    /// </summary>
    private static readonly Plot Pond = new(
        sheet =>
        {
            Water.Pool(sheet, 2.9f, Gravel);
            foreach (var at in (Vector2[])[new(-1.5f, -0.7f), new(1.5f, 0.9f), new(0.3f, -1.6f)])
            {
                sheet.Coat(4).Dot(at, 0.34f, Palette.Leaf);
                Stencils.Flower(sheet.Coat(5).At(at, 0.2f), Petal, Palette.Gold);
            }
        },
        mesh =>
        {
            mesh.Place(Duck, -0.7f, 0.7f, yaw: 20);
            mesh.Place(Duck, -1.35f, 0.85f, yaw: 10, scale: 0.6f);
            mesh.Place(Duck, 1.3f, -0.5f, yaw: 160);
            mesh.Place(Greenery.Tuft, -2.6f, 1.7f);
            mesh.Place(Greenery.Tuft, 2.6f, -1.7f);
            mesh.Place(Roses, 2.5f, 2.6f);
            mesh.Place(Jasmine, -2.5f, -2.8f);
        }
    );

    private static readonly Plot TulipBeds = new(
        sheet =>
        {
            sheet.Rounded(new(-3.2f, -3, 3.2f, 3), 0.7f, Gravel);
            foreach (var z in Spread(-2.7f, 2.7f, 1.8f))
                sheet.Above.Rounded(new(-2.85f, z - 0.6f, 2.85f, z + 0.6f), 0.4f, Earth);
        },
        mesh =>
        {
            // There must be as many colours as Spread yields beds, here 5.4 / 1.8 = 3; one more
            // bed would index past the end.
            Color[] colors = [Palette.Coral, Palette.Gold, Palette.Lilac];
            // The range and spacing repeat those of the painted beds, so that the tulips stand on
            // soil. Within a bed they zigzag between 0.3 south and 0.2 north of its middle, inside
            // its half depth of 0.6.
            foreach (var (bed, z) in Spread(-2.7f, 2.7f, 1.8f).Index())
            foreach (var (index, x) in Spread(-2.6f, 2.6f, 0.37f).Index())
                mesh.Place(
                    Greenery.Tulip(colors[bed].Lighter(index % 3 * 0.15f)),
                    x,
                    z - 0.3f + index % 2 * 0.5f,
                    scale: 1.25f
                );
        }
    );

    private static readonly Plot Picnic = new(
        sheet =>
        {
            Meadow(sheet);
            // The cloth's ground takes coat 2 and its squares coat 3, so the plates begin at coat
            // 4.
            Finishes
                .Gingham(0xFFFFFF, 0xFF7F92, 0.3f)
                .Cover(sheet.Coat(2).Within(new(-1.8f, -1.2f, 1.2f, 1.2f)));
            foreach (var at in (Vector2[])[new(-1.1f, -0.5f), new(0.5f, -0.6f)])
            {
                sheet.Coat(4).Dot(at, 0.3f, Palette.White);
                sheet.Coat(5).Dot(at, 0.17f, Palette.Gold);
            }
        },
        mesh =>
        {
            mesh.Box(new(-0.3f, 0.22f, 0.45f), new(0.85f, 0.44f, 0.55f), 0.08f, Palette.Wood.Deeper(0.2f));
            // The handle is a half circle in an upright plane through the basket's middle. Its
            // ends are at height 0.42, just below the lid at 0.44, so they join the box.
            Sheet
                .Upright(mesh, 0.45f)
                .Stroke(0.07f, Palette.Cocoa, Sheet.Arc(new(-0.3f, 0.42f), 0.34f, 0, 180, steps: 6));
            mesh.Place(Shrubs, 0, 2.7f);
            mesh.Place(Roses, 2.5f, -2.2f);
        }
    );

    public static Landscape Landscape { get; } =
        new()
        {
            Ground = Finishes.Stripes(0x93DC78, 0x9FE383, 1.25f),
            Shrubs = Shrubs,
            LowPlots = [Pond, TulipBeds, Picnic],
            TallPlots = [Orchard, Neighbour, Grove],
            Forecourt = new(
                sheet =>
                {
                    PaveForecourt(sheet, Paving, Palette.Coral.Lighter(0.12f));
                    sheet.Rounded(new(-7.1f, -6.6f, -3, -5.5f), 0.4f, Earth);
                },
                mesh =>
                {
                    mesh.Place(Shrubs, -4.6f, -4.6f);
                    mesh.Place(PavementSign(Palette.Teal), -2.3f, -6.2f, yaw: -12);
                    // Row and colour hang on the same parity: coral tulips stand at z -6.3 and
                    // gold ones at -5.9, both inside the bed painted from -6.6 to -5.5.
                    foreach (var (index, x) in Spread(-6.9f, -3.2f, 0.37f).Index())
                        mesh.Place(
                            Greenery.Tulip(index % 2 == 0 ? Palette.Coral : Palette.Gold),
                            x,
                            -6.3f + index % 2 * 0.4f,
                            scale: 1.15f
                        );
                }
            ),
            Street = new(
                sheet =>
                {
                    PaveStreet(sheet, Paving, Color.Hex(0x9A94C4));
                    FallenPetals(sheet.Above.At(-4.5f, -8.6f));
                    FallenPetals(sheet.Above.At(3.5f, -8.2f, degrees: 90));
                },
                mesh =>
                {
                    // The street is repeated along the lobby's row, so these cars and the lamp
                    // recur in each of its cells. Both cars keep clear of the crossing, which
                    // reaches 1.3 to each side of x 0.
                    mesh.Place(Car(Palette.Teal), -4.2f, ParkingLaneZ);
                    mesh.Place(Car(Palette.Pink), 5, ParkingLaneZ);
                    mesh.Place(Lamp(Palette.Teal.Deeper(0.3f)), -7, KerbZ);
                }
            ),
            Backdrop = new(
                sheet =>
                {
                    // Meadow is painted for a quarter cell elsewhere, so the whole cell takes two
                    // of them side by side.
                    Meadow(sheet.At(-3.7f, -3));
                    Meadow(sheet.At(3.7f, -3));
                    SteppingStones(sheet, -3.4f, -6, 0);
                    SteppingStones(sheet, 3.6f, -6, 0.6f);
                },
                mesh =>
                {
                    mesh.Place(Houses.Cottage(Palette.Cream, Palette.Teal), -3.4f, 0.4f);
                    mesh.Place(Houses.Cottage(Petal.Lighter(0.5f), Palette.Lilac), 3.6f, 1);
                    mesh.Place(PicketFence, 0.1f, -2);
                    mesh.Place(Lime, 0, 3);
                    mesh.Place(Lime, 7, 2.4f);
                    mesh.Place(Shrubs, 0, -5.6f);
                },
                (Cherry, -5.9f, -4.6f),
                (Cherry, 5.9f, -4),
                (Cherry, 0.2f, -1)
            ),
        };
}
