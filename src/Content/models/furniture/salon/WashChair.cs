/*
 * Draws a reclining chair with a basin behind it at positive z. Build draws the Basin first, then
 * the seat, back and arms under a leather sheen. The level decides the basin's support: a pedestal
 * at 1, a cabinet at 2, and a cabinet with a Counter at 3. The bowl itself keeps one place and
 * shape, on which SalonMess.Grime depends.
 */
namespace FringeAndFrock.Content;

/// <summary>The reclining chair, with the middle of its cushion above the origin, and the basin behind it.</summary>
internal static class WashChair
{
    /// <summary>The same for every style, so that one layer of grime fits them all.</summary>
    public static readonly Vector3 WaterLevel = new(0, 0.94f, 0.98f);

    /// <summary>
    /// Turns the round bowl into an oval: the outer radius of 0.54 becomes about 0.60 across and
    /// 0.46 in depth.
    /// </summary>
    public static readonly Vector3 BowlStretch = new(1.12f, 1, 0.86f);

    public static void Build(MeshBuilder mesh, SalonStyle style)
    {
        Basin(mesh, style);
        mesh.Box(
            new(0, 0.16f, 0.1f),
            new(0.8f, 0.32f, 0.9f),
            0.06f,
            style.Level == 1 ? style.Worktop : style.Cabinet
        );

        using var leather = mesh.Glossy(0.4f);
        mesh.Box(new(0, Seat.Height - 0.11f, 0), new(0.88f, 0.22f, 0.84f), 0.1f, style.Cushion);
        // Starts 0.1 below the cushion's top so that no gap opens when the back tips over by the
        // recline angle.
        using (mesh.At(new(0, Seat.Height - 0.1f, 0.34f), pitch: Seat.BasinRecline))
        {
            mesh.Box(new(0, 0.3f, 0), new(0.88f, 0.64f, 0.18f), 0.085f, style.Upholstery);
            // The back's front face is at -0.09, so the emblem lies 0.01 before it and tilts with
            // it.
            mesh.Cutout(new(0, 0.36f, -0.1f), style.Trim, style.Emblem(0.32f));
        }
        if (style.Level > 1)
            mesh.LeftAndRight(() =>
                mesh.Box(new(0.47f, 0.38f, 0.08f), new(0.16f, 0.6f, 0.84f), 0.075f, style.Trim)
            );
    }

    private static void Counter(MeshBuilder mesh, SalonStyle style)
    {
        var top = new Vector3(0, 0.79f, 1.12f);
        mesh.Box(top, new(1.66f, 0.08f, 0.8f), 0.035f, style.Metal);
        // The metal's upper face is 0.04 above its centre, so 0.046 lays the worktop just over it,
        // with a metal border 0.08 wide.
        mesh.Inlay(top + new Vector3(0, 0.046f, 0), style.Worktop, Outlines.Rectangle(1.5f, 0.64f));
    }

    private static void Basin(MeshBuilder mesh, SalonStyle style)
    {
        // The pedestal ends at 0.7, a little inside the bowl, whose underside is at 0.94 - 0.3 =
        // 0.64.
        if (style.Level == 1)
            mesh.Lathe(WaterLevel with { Y = 0 }, Palette.White, (0.3f, 0), (0.18f, 0.12f), (0.2f, 0.7f));
        else
            mesh.Box(new(0, 0.39f, 1.12f), new(1.5f, 0.78f, 0.76f), 0.08f, style.Cabinet);
        if (style.Level == 3)
            Counter(mesh, style);

        using var porcelain = mesh.Glossy(0.8f);
        using (mesh.At(WaterLevel, Quaternion.Identity, BowlStretch))
        {
            // The profile climbs the outside, crosses the lip at 0.08 and ends just inside, below
            // the water. There is no inner floor, so the water disc is what closes the bowl.
            mesh.Lathe(
                default,
                Palette.White,
                (0.24f, -0.3f),
                (0.52f, -0.08f),
                (0.54f, 0.06f),
                (0.46f, 0.08f),
                (0.4f, -0.02f)
            );
            using var clear = mesh.Glowing(0.7f);
            // Its radius of 0.43 is slightly more than the bowl's at this height, about 0.41,
            // which hides the edge in the wall.
            mesh.Inlay(default, FurnitureColors.Water, Ornaments.Circle(0.86f));
            mesh.Inlay(
                new(-0.14f, 0.008f, 0.1f),
                FurnitureColors.Water.Lighter(0.6f),
                Outlines.Oval(0.24f, 0.12f, 8)
            );
        }

        // Stands at the back of the rim, at y = 1.24 and z = 1.42. Pipe, spout and both knobs are
        // placed from this point, and the spout runs forward over the water.
        var tap = WaterLevel + new Vector3(0, 0.3f, 0.44f);
        mesh.Dowel(tap with { Y = 0.8f }, tap, 0.05f, style.Metal);
        mesh.Capsule(tap, tap + new Vector3(0, 0.05f, -0.2f), 0.05f, style.Metal, endRadius: 0.075f);
        Trinkets.Bead(mesh, tap + new Vector3(-0.2f, -0.18f, -0.04f), 0.06f, Palette.Coral);
        Trinkets.Bead(mesh, tap + new Vector3(0.2f, -0.18f, -0.04f), 0.06f, Palette.Sky);
    }
}
