/*
 * Builds a clothed body below the head: a trunk on the body joint, then an arm and a leg on the
 * joints of each side. Wrap lays cloth round the trunk at given heights, and Girth tells it the
 * radius at each, so that layers follow the same shape and differ only in lift. The garment
 * decides which layers are added, how long the sleeves are and whether the legs are bare. Limbs
 * are built from their joint downwards and are the same on both sides, since the joint alone
 * places them.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>Everything from the collar down.</summary>
/// <param name="Trim">The stripes, sash, shirt front or apron.</param>
internal sealed record Outfit(Garment Garment, Color Top, Color Bottom, Color Trim, Color Shoes)
{
    /// <summary>
    /// The heights must stay in rising order, because Girth tests them from the lowest up and
    /// divides by the gaps between them.
    /// </summary>
    private const float Hem = -0.07f;
    private const float Waist = 0.1f;
    private const float Chest = 0.38f;
    private const float Shoulders = 0.5f;
    private const float Collar = 0.6f;
    private const float Depth = 0.88f;
    /// <summary>
    /// Ten sides, the default in Wrap, make a full turn at this angle. Change the two together or
    /// the trunk will gape or overlap.
    /// </summary>
    private const float DegreesPerSide = 36;

    public void Build(MeshBuilder mesh, Color skin)
    {
        using (mesh.On(Joint.Body))
            BuildTrunk(mesh);
        foreach (var side in BothSides)
        {
            using (mesh.On(side < 0 ? Joint.LeftArm : Joint.RightArm))
                BuildArm(mesh, skin);
            using (mesh.On(side < 0 ? Joint.LeftLeg : Joint.RightLeg))
                BuildLeg(mesh, skin);
        }
    }

    private void BuildTrunk(MeshBuilder mesh)
    {
        if (Garment == Garment.Striped)
        {
            // Four edges give three bands, Top, Trim, Top, and the two wraps after the loop carry
            // the alternation on to the collar.
            float[] edges = [Waist, 0.19f, 0.28f, Chest];
            for (var i = 0; i < edges.Length - 1; i++)
                Wrap(mesh, i % 2 == 0 ? Top : Trim, [edges[i], edges[i + 1]]);
            Wrap(mesh, Trim, [Chest, Shoulders]);
            Wrap(mesh, Top, [Shoulders, Collar]);
        }
        else
            Wrap(mesh, Top, [Waist, Chest, Shoulders, Collar]);

        // A dress has a skirt in place of trousers and bare legs, so its Bottom colour goes
        // unused.
        if (Garment == Garment.Dress)
            BuildSkirt(mesh);
        else
            Wrap(mesh, Bottom, [Hem, Waist]);

        switch (Garment)
        {
            case Garment.Tee:
                // The trunk's front is about 0.232 deep at this height, so the star floats 0.018
                // clear of it.
                using (mesh.At(new(0, 0.28f, 0.25f)))
                    mesh.Badge(Trim, Trim, 0.015f, Outlines.Star(0.115f, 0.06f));
                break;
            case Garment.Dungarees:
                Wrap(mesh, Bottom, [Waist, Chest], sides: 2, lift: 0.015f);
                foreach (var side in BothSides)
                    mesh.Puff(new(side * 0.1f, 0.33f, 0.22f), 0.04f, Trim, 4);
                break;
            case Garment.Jacket:
                // One side spans -18 to 18 degrees and cuts straight across the trunk's front
                // corner. At the waist its middle lies at 0.951 * (0.28 + 0.02) = 0.285, just
                // outside the corner at 0.28; a much smaller lift would sink it.
                Wrap(mesh, Trim, [Waist, Chest, Shoulders, Collar], sides: 1, lift: 0.02f);
                break;
            case Garment.Apron:
                // Skirt and bib share a lift and meet at 0.2. The belt lies under them at 0.02 and
                // the pocket over them at 0.035.
                Wrap(mesh, Trim, [-0.08f, Waist, 0.2f], sides: 4, lift: 0.025f);
                Wrap(mesh, Trim, [0.2f, Chest, Shoulders], sides: 2, lift: 0.025f);
                Wrap(mesh, Trim, [0.15f, 0.22f], lift: 0.02f);
                Wrap(mesh, Trim.Lighter(0.7f), [0.02f, Waist, 0.15f], sides: 2, lift: 0.035f);
                break;
        }
    }

    private void BuildSkirt(MeshBuilder mesh)
    {
        // The sash covers the skirt's top ring, which has a radius of 0.24 at height 0.2.
        Wrap(mesh, Trim, [0.17f, 0.25f], lift: 0.015f);
        mesh.Surface(
            14,
            2,
            (i, j) =>
                j == 0 ? Top
                : i % 2 == 0 ? Top.Lighter(0.3f)
                : Top.Deeper(0.2f),
            (i, j) =>
            {
                var (radius, height) = j switch
                {
                    0 => (0.24f, 0.2f),
                    1 => (0.325f, 0.09f),
                    _ => (i % 2 == 0 ? 0.365f : 0.34f, -0.04f),
                };
                return (
                    Towards(i * 360f / 14, 0) * radius + new Vector3(0, height, 0),
                    Towards(i * 360f / 14, 35)
                );
            }
        );
    }

    private void BuildArm(MeshBuilder mesh, Color skin)
    {
        var cuff = Garment is Garment.Jacket or Garment.Striped ? 0.27f : 0.16f;
        mesh.Tube(5, Top, (Down(-0.08f), 0), (Down(0), 0.1f), (Down(cuff), 0.098f));
        using var soft = mesh.Glowing(0.3f);
        // The skin starts 0.04 up inside the sleeve and is narrower there, so no gap shows at the
        // cuff.
        mesh.Tube(
            5,
            skin,
            (Down(cuff - 0.04f), 0.07f),
            (Down(Skeleton.ArmLength - 0.04f), 0.098f),
            (Down(Skeleton.ArmLength + 0.04f), 0.075f),
            (Down(Skeleton.ArmLength + 0.07f), 0)
        );
    }

    private void BuildLeg(MeshBuilder mesh, Color skin)
    {
        var isBare = Garment == Garment.Dress;
        mesh.Tube(
            5,
            isBare ? skin : Bottom,
            (Down(-0.04f), isBare ? 0.1f : 0.135f),
            (Down(0.31f), isBare ? 0.08f : 0.1f)
        );
        mesh.Puff(new(0, 0.095f - Skeleton.HipHeight, 0.06f), new Vector3(0.13f, 0.11f, 0.19f), Shoes);
    }

    /// <summary>Cloth round the trunk between the heights given, or on so many sides of its front only.</summary>
    private static void Wrap(
        MeshBuilder mesh,
        Color color,
        float[] heights,
        int sides = 10,
        float lift = 0
    ) =>
        mesh.Surface(
            sides,
            heights.Length - 1,
            color,
            (i, j) =>
            {
                // Panels are centred on the front: two sides reach from -36 to 36 degrees, while
                // ten put the seam at the back.
                var (outward, height) = (Towards((i - sides / 2f) * DegreesPerSide, 0), heights[j]);
                // Takes how fast the trunk narrows over 0.08 of height, so normals tip up where it
                // tapers. At the chest that is (0.259 - 0.24) / 0.08, about 0.23.
                var slope = (Girth(height - 0.04f) - Girth(height + 0.04f)) / 0.08f;
                return (
                    outward * new Vector3(1, 0, Depth) * (Girth(height) + lift) + new Vector3(0, height, 0),
                    outward with
                    {
                        Y = slope,
                    }
                );
            }
        );

    /// <summary>
    /// The pieces agree where they meet, at 0.28, 0.255 and 0.21. Between those heights the shape
    /// is straight, so a layer that crosses one needs a ring there to stay clear of the cloth
    /// below.
    /// </summary>
    private static float Girth(float height) =>
        height switch
        {
            < Waist => 0.28f - (Waist - height) * 0.1f,
            < Chest => float.Lerp(0.28f, 0.255f, (height - Waist) / (Chest - Waist)),
            < Shoulders => float.Lerp(0.255f, 0.21f, (height - Chest) / (Shoulders - Chest)),
            _ => float.Lerp(0.21f, 0.06f, (height - Shoulders) / (Collar - Shoulders)),
        };
}
