/*
 * Models the counters and the bin in code. Each counter has a drawing method wrapped in a
 * ThemedMesh, which the public methods index by theme, while the bin has fixed colours and a
 * single mesh. The three counters call Desk for the body and then place their props on its top.
 * Frames and finishes opened with using last until their scope ends, so where one is opened
 * decides which shapes it affects.
 */
namespace FringeAndFrock.Content;

/// <summary>The counters and the bin. Customers stand at -z, and whoever serves them at +z.</summary>
public static class CounterModels
{
    /// <summary>
    /// The upper face of every counter. Desk hangs its slab below this level and the props are
    /// stood on it, so both follow a change here.
    /// </summary>
    private const float Height = 0.85f;
    private const float RibSpacing = 0.23f;

    private static readonly ThemedMesh Receptions = new(ReceptionDesk);
    private static readonly ThemedMesh Tills = new(TillDesk);
    private static readonly ThemedMesh CoffeeBars = new(CoffeeCounter);

    public static Mesh Bin { get; } = new(OpenBin);

    public static Mesh Reception(StageTheme theme) => Receptions[theme];

    public static Mesh Till(StageTheme theme) => Tills[theme];

    public static Mesh CoffeeBar(StageTheme theme) => CoffeeBars[theme];

    private static void ReceptionDesk(MeshBuilder mesh, FurnitureColors colors)
    {
        Desk(mesh, 3, 1, colors.Body, colors);
        // The block ends the tilted frame before the props are placed, so that they stand upright.
        // Customers are at -z, so the plaque, the oval and the heart step from 0 to -0.06 to
        // -0.07, each in front of the last.
        using (mesh.At(new(0, 0.4f, -0.54f), pitch: 12))
        {
            mesh.Padding(default, 0.05f, colors.Metal, Outlines.Oval(0.78f, 0.66f, 16));
            mesh.Cutout(new(0, 0, -0.06f), colors.Accent, Outlines.Oval(0.62f, 0.52f, 16));
            mesh.Cutout(new(0, 0, -0.07f), Palette.White, Ornaments.Heart(0.36f));
        }

        // From here to the end of the method, a height of 0 means the counter top.
        using var onTop = mesh.At(new(0, Height, 0));
        CounterProps.CashRegister(mesh, new(-0.95f, 0, 0), colors);
        CounterProps.AppointmentBook(mesh, new(0, 0, -0.05f));
        CounterProps.Bell(mesh, new(0.62f, 0, -0.2f));
        Trinkets.Posy(mesh, new(1.12f, 0, 0.08f), colors.Body, colors.Accent);
    }

    private static void TillDesk(MeshBuilder mesh, FurnitureColors colors)
    {
        Desk(mesh, 2.6f, 1, colors.Accent, colors);
        using var onTop = mesh.At(new(0, Height, 0));
        // The desk is painted in the accent colour, so the register takes the body colour as its
        // accent to stand out against it.
        CounterProps.CashRegister(mesh, new(-0.78f, 0, 0), colors with { Accent = colors.Body });
        // The mat lies 0.008 above the top and the shirt 0.016, since flat shapes at the same
        // height would flicker through each other.
        mesh.Inlay(
            new(0.05f, 0.008f, -0.05f),
            colors.Body.Lighter(0.45f),
            Outlines.RoundedRectangle(0.76f, 0.56f, 0.1f)
        );
        mesh.Inlay(new(0.05f, 0.016f, -0.05f), Palette.White, Ornaments.Shirt(0.4f));
        using (mesh.At(new(0.88f, 0, 0), yaw: 15))
            CarrierBag.Build(mesh, colors.Body);
    }

    private static void CoffeeCounter(MeshBuilder mesh, FurnitureColors colors)
    {
        Desk(mesh, 1.8f, 0.9f, Palette.Cocoa.Mix(Palette.Orange, 0.25f), colors);
        using var onTop = mesh.At(new(0, Height, 0));
        CounterProps.EspressoMachine(mesh, new(-0.3f, 0, 0.05f), colors);
        foreach (var place in (Vector3[])[new(0.56f, 0, -0.2f), new(0.56f, 0, 0.22f)])
            using (mesh.At(place, scale: 0.75f))
                Sundries.Coffee(mesh, colors.Body);
    }

    /// <summary>A ribbed front between a metal plinth and a thick top.</summary>
    private static void Desk(MeshBuilder mesh, float width, float depth, Color paint, FurnitureColors colors)
    {
        mesh.Box(new(0, 0.38f, 0.02f), new(width - 0.16f, 0.72f, depth - 0.2f), 0.06f, paint.Deeper(0.25f));
        // Rounds down, so the ribs never run past the body: a desk 3 wide gives 2.84 / 0.23, or 12
        // ribs, and one 1.8 wide gives 7.
        var ribs = (int)((width - 0.16f) / RibSpacing);
        for (var rib = 0; rib < ribs; rib++)
        {
            // Centres the row on x = 0: 12 ribs run from -1.265 to 1.265. In depth, the ribs'
            // centres lie 0.02 behind the front face of the body, at -0.36 against -0.38 for a
            // depth of 1, so they are partly sunk in it.
            var foot = new Vector3((rib - (ribs - 1) / 2f) * RibSpacing, 0.08f, 0.14f - depth / 2);
            mesh.Dowel(foot, foot with { Y = 0.74f }, 0.125f, rib % 2 == 0 ? paint : paint.Lighter(0.18f));
        }

        // Opened after the body and ribs, so only the plinth and the top are glossy.
        using var polished = mesh.Glossy(0.4f);
        mesh.Box(new(0, 0.05f, 0), new(width - 0.04f, 0.1f, depth + 0.04f), 0.04f, colors.Metal);
        // The slab is drawn upright and pitched to lie flat. Its centre is half of its 0.13
        // thickness below Height, which brings its upper face exactly to Height.
        using var lying = mesh.At(new(0, Height - 0.065f, 0), pitch: 90);
        mesh.Slab(default, 0.13f, 0.04f, colors.Top, Outlines.RoundedRectangle(width, depth, 0.2f));
    }

    private static void OpenBin(MeshBuilder mesh)
    {
        using var enamel = mesh.Glossy(0.5f);
        // The pairs are radius and height: the wall widens from 0.29 at the floor to 0.36 at the
        // rim.
        mesh.Lathe(default, Palette.Leaf, (0.29f, 0), (0.31f, 0.06f), (0.36f, 0.72f));
        mesh.Ring(new(0, 0.72f, 0), 0.345f, 0.05f, Palette.White);
        // A dark disc just below the rim passes for the hollow inside, and the balls of litter are
        // half sunk in it.
        mesh.Inlay(
            new(0, 0.7f, 0),
            Palette.Leaf.Deeper(0.9f).Mix(Palette.Ink, 0.6f),
            Ornaments.Circle(0.68f)
        );
        mesh.Ball(new(-0.1f, 0.72f, 0.05f), 0.11f, Palette.Cream);
        mesh.Ball(new(0.1f, 0.7f, -0.04f), 0.085f, Palette.Pink);
        mesh.Box(new(0, 0.05f, -0.33f), new(0.26f, 0.06f, 0.14f), 0.03f, Palette.Steel);
        // Tilted to follow the wall, which leans outwards by about 4 degrees. At a height of 0.4
        // the wall's radius is about 0.336, so the label at 0.355 stands just clear of it.
        using (mesh.At(new(0, 0.4f, -0.355f), pitch: -4))
        {
            mesh.Decal(
                default,
                Palette.White,
                new(-0.08f, -0.16f),
                new(0.08f, -0.16f),
                new(0.11f, 0.08f),
                new(-0.11f, 0.08f)
            );
            mesh.Decal(new(0, 0.14f, 0), Palette.White, Outlines.Rectangle(0.27f, 0.05f));
        }

        // The open lid stands at the back, away from the customers. It is 0.72 across and centred
        // at 1.08, so its lower edge meets the rim at about 0.72.
        using var raised = mesh.At(new(0, 1.08f, 0.36f), pitch: 8);
        mesh.Slab(default, 0.08f, 0.03f, Palette.Leaf, Ornaments.Circle(0.72f, 14));
        mesh.Cutout(new(0, 0, -0.05f), Palette.Leaf.Lighter(0.4f), Ornaments.Circle(0.52f, 14));
    }
}
