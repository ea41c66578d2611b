/*
 * Supplies the Landscape of a seaside stage: ground finish, shrubs, low and tall plots, forecourt,
 * street and backdrop. Each plot pairs a callback that paints flat shapes on a sheet with one that
 * builds solid objects in a mesh, and it may list further meshes with positions of their own. Most
 * solid props come from BeachProps and Greenery. Static initialisers run from top to bottom, so
 * the shrubs and plots must stay above the Landscape property, which reads them while it is built
 * and would get null from any declared below it.
 */
using static FringeAndFrock.Content.BeachProps;
using static FringeAndFrock.Content.Placing;
using static FringeAndFrock.Content.StreetFurniture;

namespace FringeAndFrock.Content;

/// <summary>A spit of sand with a boardwalk along it and the sea on both sides.</summary>
internal static class Beach
{
    private static readonly Finish Boardwalk = Finishes.Boards(0xF5CDA0, 0xE6B584, 0.5f, 20);

    /// <summary>
    /// Row hands its places to the two plants in turn, so index 0 is a tuft, 1 a bush and 2 a tuft
    /// again.
    /// </summary>
    private static readonly Mesh Shrubs = Greenery.Row(
        Greenery.Tuft,
        Greenery.Bush(Palette.Leaf, Palette.Orange)
    );

    /// <summary>
    /// One palm is built into the plot's own mesh; the other is passed as a separate mesh with its
    /// x and z, so it stays out of that mesh.
    /// </summary>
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
        sheet => Water.Pool(sheet, 3.1f, Water.WetSand),
        mesh =>
        {
            mesh.Place(LifeRing, -1.2f, -0.5f);
            // The ball normally rests on the ground, so y of -0.1 sinks its lowest tenth of a unit
            // and it sits in the water, not on it.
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
            // The pool goes on a higher coat than the shells, so it covers those that fall beneath
            // it. Its centre is also the sandcastle's, and the two have to move together.
            Water.Pool(sheet.Coat(2).At(-1.2f, 0.6f), 2.05f, Water.WetSand);
        },
        mesh =>
        {
            mesh.Place(Sandcastle, -1.2f, 0.6f);
            // The profile gives radius and height: up the outer wall to 0.42, in across the rim,
            // then down to 0.3 in the middle, which leaves a hollow pail.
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
                    // The half turn makes this sea run towards lower z from -9.3, opposite to the
                    // backdrop's sea, so the dinghy at z -11.6 is afloat.
                    Water.Sea(sheet.At(0, -9.3f, degrees: 180), reach: 10);
                    // The boards lie two coats up and are confined to the pavement, so they hide
                    // any water there and nowhere else.
                    Boardwalk.Cover(sheet.Coat(2).Within(Landscape.Pavement));
                },
                mesh =>
                {
                    // The rectangle's Y is the world's z, so this is the pavement's edge on the
                    // seaward side, where the railing stands.
                    var edge = Landscape.Pavement.Min.Y;
                    mesh.Block(new(0, 0.05f, edge), new(15, 0.14f, 0.18f), Palette.White);
                    foreach (var x in Spread(-7.5f, 7.5f, 1.875f))
                    {
                        mesh.Cylinder(new(x, 0, edge), 0.12f, 0.7f, Palette.White);
                        // Each rope is the bottom of a circle centred midway to the next post.
                        // With radius 1.95 and 28 degrees either side of straight down it spans
                        // about 0.92 each way, which nearly fills the 1.875 gap, and sags from
                        // 0.58 to 0.35. A new post spacing needs a new arc.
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
                    // The sea begins at z -3.2, so the parasol and both palms stand on sand, while
                    // the rocks, the ring and the sailboats are in the water.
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
}
