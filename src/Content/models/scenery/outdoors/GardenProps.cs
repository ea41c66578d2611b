/*
 * Provides the spring gardens' two shared meshes, a duck and a picket fence, and methods that
 * paint flowers, petals and stepping stones on a sheet the caller supplies. The painting methods
 * work in that sheet's own coordinates, so the caller decides by moving the sheet where the
 * pattern lands.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>The small things that stand and lie in the <see cref="SpringGardens"/>.</summary>
internal static class GardenProps
{
    public static readonly Color Petal = Color.Hex(0xFFB1CF);
    public static readonly Color Gravel = Color.Hex(0xFBEBCB);

    public static readonly Mesh Duck = new(mesh =>
    {
        using var rough = mesh.Detail(0.8f);
        mesh.Ellipsoid(new(0, 0.12f, 0), new(0.3f, 0.18f, 0.2f), Palette.Gold.Lighter(0.3f));
        mesh.Ball(new(0.2f, 0.36f, 0), 0.14f, Palette.Gold.Lighter(0.3f));
        mesh.Block(new(0.36f, 0.34f, 0), new(0.14f, 0.05f, 0.11f), Palette.Orange);
    });

    public static readonly Mesh PicketFence = new(mesh =>
    {
        // The rail's front is at z 0.015, so it runs just behind the pickets, which are flat
        // shapes at z 0.
        mesh.Block(new(0, 0.35f, 0.04f), new(5, 0.09f, 0.05f), Palette.Cream);
        foreach (var x in Spread(-2.5f, 2.5f, 0.36f))
            mesh.Decal(
                new(x, 0, 0),
                Palette.White,
                new(-0.1f, 0),
                new(0.1f, 0),
                new(0.1f, 0.6f),
                new(0, 0.74f),
                new(-0.1f, 0.6f)
            );
    });

    public static void Meadow(Sheet sheet)
    {
        foreach (var (index, at) in Scatter(18))
        {
            // Each flower is two shapes at the same spot, with the gold heart on the layer above
            // so that the petals don't hide it. Indices 0, 3, 6 and so on are pink, the others
            // white.
            sheet.At(at * 3.5f).Shape(index % 3 == 0 ? Petal : Palette.White, Outlines.Oval(0.26f, 0.26f, 6));
            sheet.Above.At(at * 3.5f).Shape(Palette.Gold, Outlines.Oval(0.12f, 0.12f, 4));
        }
    }

    public static void FallenPetals(Sheet sheet)
    {
        foreach (var (index, at) in Scatter(24))
            sheet
                .Coat(2)
                .At(at * (1.2f + Grain(index, 0)), degrees: 50 * index)
                .Shape(Petal, Outlines.Oval(0.24f, 0.15f, 4));
    }

    public static void SteppingStones(Sheet sheet, float x, float south, float north)
    {
        // Stones step 0.1 to either side of x in turn. At 0.55 deep and 0.75 apart, they leave
        // about 0.2 of ground between them.
        foreach (var (index, z) in Spread(south, north, 0.75f).Index())
            sheet.Coat(2).At(x + index % 2 * 0.2f - 0.1f, z).Shape(Gravel, Outlines.Oval(0.85f, 0.55f, 10));
    }
}
