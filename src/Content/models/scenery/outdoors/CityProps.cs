/*
 * Holds the colours of the city square and the props built from them, which CitySquare places in
 * its plots, forecourt and backdrop. The meshes are shared single instances with their foot at
 * height 0, while TreePit paints on the sheet it is given. Many sizes depend on one another, since
 * ropes, jets and water have to end where posts, rims and walls are.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>The stone, iron and planting of the <see cref="CitySquare"/>.</summary>
internal static class CityProps
{
    public static readonly Color Marble = Color.Hex(0xF6F0FA);
    public static readonly Color Iron = Color.Hex(0x3B3880);
    public static readonly Color Ruby = Color.Hex(0xD9385E);
    public static readonly Color Lawn = Color.Hex(0x7FCF86);

    public static readonly Mesh Hedge = new(mesh =>
    {
        mesh.Box(new(0, 0.12f, 0), new(5, 0.24f, 0.9f), 0.04f, Marble);
        mesh.Box(new(0, 0.42f, 0), new(4.8f, 0.55f, 0.7f), 0.18f, Greenery.Clipped);
        // The hedge's top is at 0.695, so the flowers at 0.7 lie just above it. They alternate
        // between z -0.11 and 0.11, and every third is white.
        foreach (var (index, x) in Spread(-2.25f, 2.25f, 0.35f).Index())
            Sheet
                .Level(mesh, 0.7f)
                .Dot(new(x, index % 2 * 0.22f - 0.11f), 0.07f, index % 3 == 0 ? Palette.White : Palette.Pink);
    });

    public static readonly Mesh Fountain = new(mesh =>
    {
        mesh.Lathe(default, Marble, (2, 0), (2, 0.38f), (1.92f, 0.46f), (1.74f, 0.46f), (1.68f, 0.25f));
        var pool = Sheet.Level(mesh, 0.3f);
        // At height 0.3 the basin's inner wall has a radius of about 1.69, so a disc of 1.72 runs
        // into the marble and leaves no gap.
        pool.Dot(default, 1.72f, Water.Open.Lighter(0.2f));
        pool.Above.Stroke(0.07f, Water.Shallow.Lighter(0.6f), Sheet.Arc(default, 1.25f, steps: 20));
        using var rough = mesh.Detail(0.7f);
        mesh.Lathe(default, Marble, (0.4f, 0.3f), (0.2f, 0.7f), (0.8f, 1.05f), (0.7f, 1.08f));
        Sheet.Level(mesh, 1.06f).Dot(default, 0.72f, Water.Shallow);
        mesh.Lathe(default, Palette.Gold, (0.2f, 1.06f), (0.08f, 1.3f), (0.19f, 1.48f), (0, 1.7f));
        // Each jet is a ring stood on edge, its yaw negated to turn with the heading. It leaves at
        // height 0.5 + 0.55 = 1.05, the upper bowl's rim, and drops at -25 degrees to about 0.27,
        // just under the pool's surface at 0.3 and close to the ripple.
        for (var jet = 0; jet < 6; jet++)
            using (mesh.At((Heading(60 * jet) * 0.72f).AtHeight(0.5f), yaw: -60 * jet, pitch: -90))
                mesh.Ring(default, 0.55f, 0.045f, Palette.Glass.Lighter(0.5f), -25, 90);
    });

    public static readonly Mesh CafeTable = new(mesh =>
    {
        using var rough = mesh.Detail(0.7f);
        mesh.Lathe(default, Iron, (0.25f, 0), (0.05f, 0.1f), (0.05f, 0.6f));
        mesh.Cylinder(new(0, 0.6f, 0), 0.5f, 0.06f, Marble);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Cylinder(new(side * 0.9f, 0, 0), 0.25f, 0.4f, Ruby);
            // The cups stand at 0.66, the table top's base of 0.6 plus its thickness of 0.06.
            mesh.Cylinder(new(side * 0.25f, 0.66f, -0.1f), 0.07f, 0.1f, Palette.Gold);
        }
    });

    public static readonly Mesh VelvetRope = new(mesh =>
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
            // The last post starts no rope, so three posts carry two. An arc of 50 degrees either
            // side spans 0.72 × sin 50 = 0.55 each way, exactly half the distance between posts,
            // and its ends hang at about 0.64, just below the knobs.
            if (z < 1)
                using (mesh.At(new(0, 1.1f, z + 0.55f), roll: -90))
                    mesh.Ring(default, 0.72f, 0.045f, Ruby, -50, 50);
        }
    });

    public static void TreePit(Sheet sheet)
    {
        // The lawn covers all but a 0.15 rim of the marble, and the leaves lie a coat higher
        // because they scatter over both.
        sheet.Dot(default, 1.05f, Marble);
        sheet.Above.Dot(default, 0.9f, Lawn);
        foreach (var (index, at) in Scatter(16))
            sheet
                .Coat(2)
                .At(at * 1.8f, degrees: 50 * index)
                .Shape(index % 2 == 0 ? Palette.Orange : Palette.Gold, Outlines.Oval(0.28f, 0.17f, 4));
    }
}
