/*
 * Models the workers' tools and hangs them on a skeleton. AttachTo makes one object under the root
 * joint for each Tool, in rising order of value, and takes its mesh from MeshOf. The array suits
 * the extra joints of Skeleton.Dress, where the first lands at Root + 1, the number of the first
 * Tool.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>What workers hold, larger than life. Each is gripped at its origin and shows its outline along z.</summary>
internal static class ToolModels
{
    /// <summary>From the top hand to the tips of the bristles.</summary>
    public const float BroomLength = 1.05f;

    /// <summary>Half a pair of scissors, about its screw. The dark edge keeps it clear against pale floors.</summary>
    private static readonly Mesh Blade = new(mesh =>
    {
        using var bright = mesh.Glowing(0.9f);
        // The dark blade is wider but flatter than the bright one, so it shows only as a rim. At y
        // = 0.16 it reaches 0.1 sideways and 0.02 in depth, against 0.084 and about 0.059 for the
        // bright one.
        mesh.Tube(
            4,
            (Palette.Ink, Palette.Ink),
            Vector3.UnitZ,
            0.2f,
            (new(0, -0.17f, 0), 0.04f),
            (new(0, 0.16f, 0), 0.1f),
            (new(0, 0.6f, 0), 0)
        );
        mesh.Tube(
            4,
            (Palette.Glass, Color.White),
            Vector3.UnitZ,
            0.7f,
            (new(0, -0.12f, 0), 0.028f),
            (new(0, 0.16f, 0), 0.084f),
            (new(0, 0.56f, 0), 0)
        );
        // Pitched so that the finger ring lies in the same plane as the blade.
        using (mesh.At(new(0, -0.24f, 0), pitch: 90))
            mesh.Ring(default, 0.08f, 0.034f, Palette.Gold);
    });

    private static readonly Mesh Suds = new(mesh =>
    {
        using var bright = mesh.Glowing(0.55f);
        mesh.Puff(default, 0.17f, Color.White, 8);
        mesh.Puff(new(0.12f, 0.06f, 0.1f), 0.1f, Palette.Glass.Lighter(0.4f));
        mesh.Puff(new(-0.1f, 0.09f, 0.05f), 0.11f, Color.White);
    });

    private static readonly Mesh Dryer = new(mesh =>
    {
        using var shiny = mesh.Glossy(0.7f);
        // The top of the handle is left open at 0.2, where the barrel hides it: that is centred at
        // 0.28 and reaches down past 0.13 there.
        mesh.Tube(
            5,
            Palette.Ink,
            (new(0.02f, -0.12f, 0), 0),
            (new(0.02f, -0.09f, 0), 0.06f),
            (new(0, 0.2f, 0), 0.065f)
        );
        mesh.Tube(
            8,
            Palette.Sky,
            (Barrel(0.2f), 0),
            (Barrel(0.15f), 0.12f),
            (Barrel(0.02f), 0.17f),
            (Barrel(-0.24f), 0.1f)
        );
        mesh.Tube(8, Palette.Gold, (Barrel(-0.22f), 0.1f), (Barrel(-0.34f), 0.125f), (Barrel(-0.35f), 0));
        // The yaw comes to 0 for +z and 180 for -z, so each disc faces outwards. They sit 0.17
        // out, the barrel's radius at that point.
        foreach (var side in BothSides)
            using (mesh.At(Barrel(0.02f) + new Vector3(0, 0, side * 0.17f), yaw: 90 - side * 90))
                mesh.Badge(Color.White, Color.White, 0.02f, Outlines.Oval(0.16f, 0.16f, 8));

        // Gives points along the barrel's axis, which crosses the handle. Falling x leads from the
        // closed back to the nozzle.
        static Vector3 Barrel(float x) => new(x - 0.05f, 0.28f, 0);
    });

    private static readonly Mesh Broom = new(mesh =>
    {
        // Down with a negative distance goes up, so the stick rises 0.2 above the grip. Its lower
        // end at 0.66 is hidden in the coral collar, which in turn overlaps the bristles at 0.7.
        mesh.Tube(5, Palette.Cocoa, (Down(-0.2f), 0), (Down(-0.17f), 0.045f), (Down(0.66f), 0.04f));
        mesh.Tube(
            8,
            (Palette.Coral, Palette.Coral),
            Vector3.UnitZ,
            0.6f,
            (Down(0.56f), 0),
            (Down(0.6f), 0.13f),
            (Down(0.71f), 0.19f)
        );
        mesh.Tube(
            8,
            (Palette.Orange, Palette.Gold.Lighter(0.3f)),
            Vector3.UnitZ,
            0.5f,
            (Down(0.7f), 0.17f),
            (Down(0.86f), 0.27f),
            (Down(BroomLength), 0.33f)
        );
    });

    private static readonly Mesh Sponge = new(mesh =>
    {
        using var bright = mesh.Glowing(0.3f);
        mesh.Box(new(0, 0.02f, 0), new(0.44f, 0.16f, 0.3f), 0.05f, Palette.Gold);
        mesh.Box(new(0, -0.08f, 0), new(0.45f, 0.07f, 0.31f), 0.02f, Palette.Leaf);
        // Both x and z change sign with the side, which puts the two blobs of foam at diagonally
        // opposite places.
        foreach (var side in BothSides)
            mesh.Puff(new(side * 0.24f, 0.02f, side * 0.08f), 0.1f, Color.White);
    });

    /// <summary>Makes the joints of <see cref="Tool"/>, in its order.</summary>
    public static SceneObject[] AttachTo(Skeleton skeleton) =>
        [.. Enum.GetValues<Tool>().Select(tool => skeleton[Joint.Root].Model(tool.ToString(), MeshOf(tool)))];

    /// <summary>
    /// The paired tools share one mesh and differ only in the joint that moves them. Sponge is the
    /// fallback, so a new tool shows as a sponge until it gets an arm here.
    /// </summary>
    private static Mesh MeshOf(Tool tool) =>
        tool switch
        {
            Tool.UpperBlade or Tool.LowerBlade => Blade,
            Tool.LeftSuds or Tool.RightSuds => Suds,
            Tool.Dryer => Dryer,
            Tool.Broom => Broom,
            _ => Sponge,
        };
}
