/*
 * Provides the fitting room as separate meshes, so that BoothMotions can move curtains and clothes
 * while the walls stand still. Walls and curtains are themed and built when a theme first asks for
 * them; the clothes look the same in every theme. Cubicle and Mess measure from the middle of the
 * booth's floor, with the open front towards -z. A curtain instead starts at its own rail end,
 * which is what lets a change of its x scale gather it towards the post.
 */
namespace FringeAndFrock.Content;

/// <summary>The parts of a fitting room.</summary>
internal static class FittingBooth
{
    private const float Height = 2.1f;

    /// <summary>Where the right curtain hangs from and gathers towards.</summary>
    public static readonly Vector3 RailEnd = new(0.8f, 2, -0.78f);

    public static readonly ThemedMesh Walls = new(Cubicle);
    public static readonly ThemedMesh LeftCurtain = new(
        (mesh, colors) => Curtain(mesh, colors, direction: 1)
    );
    public static readonly ThemedMesh RightCurtain = new(
        (mesh, colors) => Curtain(mesh, colors, direction: -1)
    );
    /// <summary>
    /// Mess reads RailEnd. Static fields are set in textual order, so RailEnd must stay above this
    /// one.
    /// </summary>
    public static readonly Mesh StrewnClothes = new(Mess);

    /// <summary>
    /// Centred on its own origin, since the Changing pose spins it in flight.
    /// </summary>
    public static readonly Mesh TossedShirt = new(mesh =>
    {
        using (mesh.At(default, pitch: 35))
            mesh.Padding(default, 0.06f, Palette.Gold, Ornaments.Shirt(0.55f));
    });

    private static void Cubicle(MeshBuilder mesh, FurnitureColors colors)
    {
        // The three floor layers lie 0.005 apart, because flat shapes at one height would flicker
        // through each other.
        mesh.Inlay(new(0, Joinery.AboveRugs, 0), colors.Body.Lighter(0.55f), Outlines.Rectangle(1.7f, 1.66f));
        mesh.Inlay(new(0, Joinery.AboveRugs + 0.005f, -0.1f), Palette.White, Ornaments.Circle(1.1f, 16));
        mesh.Inlay(
            new(0, Joinery.AboveRugs + 0.01f, -0.1f),
            colors.Accent.Lighter(0.3f),
            Ornaments.Heart(0.62f)
        );
        mesh.Block(new(0, Height / 2, 0.8f), new(1.7f, Height, 0.08f), colors.Body.Lighter(0.5f));
        mesh.Box(new(0, Height, 0.79f), new(1.8f, 0.1f, 0.13f), 0.04f, colors.Top);
        mesh.LeftAndRight(() =>
        {
            mesh.Block(new(0.84f, Height / 2, 0), new(0.08f, Height, 1.6f), colors.Body);
            mesh.Box(new(0.835f, Height, 0), new(0.13f, 0.1f, 1.6f), 0.04f, colors.Top);
            mesh.Box(new(0.82f, Height / 2, -0.77f), new(0.16f, Height, 0.16f), 0.04f, colors.Body);
            using var polished = mesh.Glossy();
            mesh.Ball(new(0.82f, Height + 0.1f, -0.77f), 0.1f, colors.Metal);
        });
        // The posts begin at x 0.74 and the rail ends at 0.8, so its open ends are buried in them.
        mesh.Dowel(RailEnd with { X = -RailEnd.X }, RailEnd, 0.035f, colors.Metal);

        var mirror = Outlines.RoundedRectangle(0.9f, 1.6f, 0.4f);
        mesh.Padding(new(0, 1.1f, 0.76f), 0.04f, colors.Metal, mirror);
        // Padding keeps its face flat out to 0.82 of the outline and slopes from there. Glass of
        // that same size covers the flat part and leaves the slope as a frame. At z 0.71 it is
        // 0.01 in front of the frame's face.
        Trinkets.Glass(mesh, new(0, 1.1f, 0.71f), mirror.Resized(0.82f));
    }

    private static void Curtain(MeshBuilder mesh, FurnitureColors colors, int direction)
    {
        const int Pleats = 5;
        const float Overlap = 0.05f;
        // Five pleats of 0.17 make 0.85, while the rail's middle is 0.8 away. Each curtain thus
        // passes the middle by 0.05 and no gap shows when closed.
        var width = (RailEnd.X + Overlap) / Pleats;
        for (var pleat = 0; pleat < Pleats; pleat++)
            mesh.Surface(
                2,
                1,
                pleat % 2 == 0 ? colors.Accent : colors.Accent.Lighter(0.7f),
                (i, j) =>
                {
                    // Is 1 for the pleat's middle column and 0 for its edges, so neighbouring
                    // pleats meet without a step. The bulge grows from 0.04 at the rail to 0.09 at
                    // the hem.
                    var bulge = i % 2;
                    return (
                        new(
                            direction * (pleat + i / 2f) * width,
                            j * -1.82f,
                            -0.03f - bulge * (0.04f + 0.05f * j)
                        ),
                        new(direction * (i - 1), 0.3f, -1)
                    );
                }
            );
    }

    private static void Mess(MeshBuilder mesh)
    {
        (Vector3 Place, float Yaw, Color Color)[] dropped =
        [
            (new(-0.25f, 0.04f, 0.15f), 40, Palette.Violet),
            (new(0.3f, 0.05f, -0.1f), -50, Palette.Orange),
            (new(-0.15f, 0.09f, -0.45f), 160, Palette.Sky),
            (new(0.42f, 0.04f, -0.95f), 25, FurnitureColors.Cherry),
            (new(-0.45f, 0.04f, -1.05f), -35, Palette.Gold),
        ];
        // A pitch of 90 turns the shirts face up, so their padding rises from the floor. The last
        // two lie beyond the posts, outside the booth.
        foreach (var (place, yaw, color) in dropped)
            using (mesh.At(place, yaw, pitch: 90))
                mesh.Padding(default, 0.07f, color, Ornaments.Shirt(0.64f));
        // One more shirt hangs from the rail, almost upside down, just below it and in front.
        using (mesh.At(RailEnd + new Vector3(-0.6f, -0.18f, -0.1f), pitch: 20, roll: 155))
            mesh.Padding(default, 0.06f, Palette.Lime, Ornaments.Shirt(0.6f));
    }
}
