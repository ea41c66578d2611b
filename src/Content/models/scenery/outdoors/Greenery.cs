/*
 * Builds the plants that the outdoor scenes share, mostly from balls and turned profiles. Palm and
 * Tuft are single meshes, while the methods make a new mesh for the colours or plants they are
 * given. Fronds draws the leaves of both the palm and the tuft, with length and rise deciding
 * whether they droop or stand. Potted makes the pot and soil and leaves the plant to its caller's
 * callback.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>Trees, bushes and flowers.</summary>
internal static class Greenery
{
    public static readonly Color Fresh = Color.Hex(0x6FD36C);
    public static readonly Color Clipped = Color.Hex(0x3FB074);

    private static readonly Color Bark = Color.Hex(0xA8714A);

    public static readonly Mesh Palm = new(mesh =>
    {
        const int joints = 6;
        var top = Vector3.Zero;
        using (mesh.Detail(0.65f))
        {
            // Each joint leans 4 degrees more than the one below and starts where top has got to.
            // The step of 0.46 is shorter than the joint's 0.5, so the joints overlap and no gap
            // opens at the bends. After six, top is at about (0.48, 2.70), and the coconuts and
            // fronds are hung from there.
            for (var joint = 0; joint < joints; joint++)
            {
                using (mesh.At(top, roll: -4 * joint))
                    mesh.Lathe(
                        default,
                        Palette.Wood.Mix(Bark, 0.3f + joint % 2 * 0.3f),
                        (0.15f, 0),
                        (0.21f, 0.5f)
                    );
                top += new Vector3(Heading(90 - 4 * joint) * 0.46f, 0);
            }
            foreach (var (_, at) in Scatter(3))
                mesh.Ball(top + (at * 0.3f).AtHeight(-0.12f), 0.16f, Palette.Cocoa);
        }
        // The reduced detail has ended here, and only the position is passed on, so the crown
        // stays level although the trunk leans.
        using (mesh.At(top))
            Fronds(mesh, length: 1.75f, rise: 0.5f);
    });

    public static Mesh Tree(Color crown) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.62f);
            mesh.Lathe(default, Bark, (0.3f, 0), (0.18f, 0.35f), (0.15f, 1.6f));
            // The big ball reaches down to 1.5 and the trunk up to 1.6, so the trunk's open end is
            // hidden in the crown.
            mesh.Ball(new(0, 2.45f, 0), 0.95f, crown.Lighter(0.15f));
            for (var lobe = 0; lobe < 5; lobe++)
                mesh.Ball(
                    (Heading(72 * lobe + 20) * 0.75f).AtHeight(1.85f + lobe % 2 * 0.15f),
                    0.68f,
                    crown.Deeper(lobe % 2 * 0.1f)
                );
        });

    public static Mesh Bush(Color leaves, Color? flowers = null) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.62f);
            mesh.Ball(new(0, 0.34f, 0), 0.48f, leaves);
            foreach (var side in (int[])[-1, 1])
                mesh.Ball(new(side * 0.42f, 0.22f, -0.08f), 0.33f, leaves.Deeper(0.12f));
            // Without a flower colour the bush ends here with its leaves alone.
            if (flowers is not { } petals)
                return;

            foreach (var (_, at) in Scatter(7))
            {
                // The height of 0.8 keeps every flower on the upper half, and the 0.4 taken from z
                // draws them towards the front. At 0.49 from the centre of a ball of radius 0.48
                // they clear the leaves by 0.01, and looking along -outward turns their visible
                // side away from the bush.
                var outward = Vector3.Normalize((at * 1.3f).AtHeight(0.8f) - Vector3.UnitZ * 0.4f);
                using (
                    mesh.At(new Vector3(0, 0.34f, 0) + outward * 0.49f, Rotations.Look(-outward), Vector3.One)
                )
                    mesh.Decal(default, petals, Outlines.Oval(0.17f, 0.17f, 6));
            }
        });

    public static Mesh Row(params Mesh[] plants) =>
        new(mesh =>
        {
            // The plants are used in turn by remainder, so at least one must be given. A grain of
            // 0.5 leaves a plant unturned, and lower or higher values turn it either way.
            foreach (var (index, x) in Spread(-2.5f, 2.5f, 1.25f).Index())
                mesh.Place(plants[index % plants.Length], x, 0, yaw: 40 * Grain(index, 0) - 20);
        });

    public static Mesh Tulip(Color petals) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.55f);
            var leaves = Sheet.Upright(mesh);
            // Multiplying each x by side mirrors the one leaf outline to the left and right.
            foreach (var side in (int[])[-1, 1])
                leaves.Shape(
                    Palette.Leaf,
                    new(-0.03f * side, 0),
                    new(0.14f * side, 0.08f),
                    new(0.2f * side, 0.36f)
                );
            // The profile ends in the middle at 0.27, lower than the rim at 0.3, so the flower has
            // a slight hollow on top.
            mesh.Lathe(new(0, 0.2f, 0), petals, (0.02f, 0), (0.15f, 0.12f), (0.11f, 0.3f), (0, 0.27f));
        });

    /// <summary>A tuft of long leaves: dune grass, reeds or a fern, by its size.</summary>
    public static Mesh Tuft { get; } = new(mesh => Fronds(mesh, length: 0.6f, rise: 1.5f));

    public static Mesh Topiary(Color pot) =>
        new(mesh =>
        {
            using var rough = mesh.Detail(0.8f);
            mesh.Box(new(0, 0.22f, 0), new(0.56f, 0.44f, 0.56f), 0.04f, pot);
            // The lower ball starts at 0.38, inside the pot that ends at 0.44, and overlaps the
            // upper one between 1.03 and 1.14, so no stem is needed.
            mesh.Ball(new(0, 0.76f, 0), 0.38f, Clipped);
            mesh.Ball(new(0, 1.28f, 0), 0.25f, Clipped.Lighter(0.15f));
        });

    /// <summary>A pot of the given colour with a pink bush in it.</summary>
    public static Mesh PottedBush(Color pot) =>
        Potted(pot, mesh => mesh.Place(Bush(Fresh, Palette.Pink), 0, 0, scale: 0.8f, y: 0.5f));

    /// <summary>A pot of the given colour with a tuft of fronds in it.</summary>
    public static Mesh PottedTuft(Color pot) =>
        Potted(pot, mesh => mesh.Place(Tuft, 0, 0, scale: 1.3f, y: 0.45f));

    private static Mesh Potted(Color pot, Action<MeshBuilder> plant) =>
        new(mesh =>
        {
            mesh.Lathe(default, pot, (0.2f, 0), (0.32f, 0.2f), (0.34f, 0.48f), (0.28f, 0.48f));
            // The soil's radius of 0.3 is larger than the 0.28 opening above it, so the lip hides
            // its edge. Callers lift their plants to about this height.
            Sheet.Level(mesh, 0.45f).Dot(default, 0.3f, Palette.Cocoa);
            plant(mesh);
        });

    /// <summary>Two rings of arching leaves, each folded along its rib.</summary>
    private static void Fronds(MeshBuilder mesh, float length, float rise)
    {
        // Half widths from stem to tip, relative to the leaf's length. The final 0 brings both
        // edges together in a point, and the number of entries also sets the number of steps along
        // the leaf.
        float[] widths = [0.03f, 0.15f, 0.19f, 0.13f, 0];
        for (var frond = 0; frond < 9; frond++)
        {
            // Fronds 0 to 5 form the outer ring, 60 degrees apart. Fronds 6 to 8 come out at 30,
            // 150 and 270 degrees, between outer ones, and are shorter and tilted.
            var isInner = frond >= 6;
            using var turned = mesh.At(
                default,
                yaw: isInner ? 120 * frond + 30 : 60 * frond,
                pitch: isInner ? -22 : 0,
                scale: length * (isInner ? 0.75f : 1)
            );
            mesh.Surface(
                2,
                widths.Length - 1,
                isInner ? Fresh : Palette.Leaf,
                (across, along) =>
                {
                    // Side runs -1, 0, 1 from edge to rib to edge. The 1f matters: with whole
                    // numbers, share would be 0 everywhere but at the tip.
                    var (side, share) = (across - 1, along / (widths.Length - 1f));
                    // The leaf climbs with share and falls with its square, and the last term
                    // lowers the edges to make the fold. At the tip a rise of 0.5 gives 0.7 - 0.95
                    // = -0.25, so palm leaves hang below their root, while 1.5 gives 2.1 - 1.35 =
                    // 0.75, so a tuft stands up.
                    var height =
                        rise * 1.4f * share
                        - (0.75f + rise * 0.4f) * share * share
                        - Math.Abs(side) * widths[along] * 0.35f;
                    return (new(side * widths[along], height, share), new(side * 0.6f, 1, share - 0.5f));
                }
            );
        }
    }
}
