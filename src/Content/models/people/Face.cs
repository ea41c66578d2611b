/*
 * Builds a face as part of an ellipsoid on the head joint, then lays cheeks, eyes and a mouth over
 * it as thin coloured surfaces. The features are drawn in flat coordinates, seen from the front
 * with the middle of the head at zero, and OnSkin bends each point onto the ellipsoid. Lift
 * settles what covers what: 0.012 for plain spots, 0.014 for strokes and the grin, 0.022 for the
 * gleam in the eye and the tongue. The mood picks the shapes.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>The front of the head, with its features painted on. Hair covers all the rest.</summary>
internal sealed record Face(Color Skin, bool HasLashes = false)
{
    /// <summary>
    /// Hairdresser.Scalp scales by these radii too, so a change here moves the hair along with the
    /// skin.
    /// </summary>
    public static readonly Vector3 Radii = new(0.46f, 0.41f, 0.42f);
    public static readonly Color Fair = Color.Hex(0xFFDFC4);
    public static readonly Color Peach = Color.Hex(0xFFD0A8);
    public static readonly Color Tan = Color.Hex(0xEDB183);
    public static readonly Color Brown = Color.Hex(0xCB8C5E);

    private static readonly Color Pupil = Color.Hex(0x35213F);
    private static readonly Color Lips = Color.Hex(0x9C2A48);
    private static readonly Vector2 Eye = new(0.175f, 0.02f);

    public void Build(MeshBuilder mesh, Mood mood)
    {
        // Faces take less shade than anything else, so that they read from any side.
        using var head = mesh.On(Joint.Head);
        using var soft = mesh.Glowing(0.45f);
        mesh.Surface(
            12,
            6,
            (_, j) => j < 2 ? Skin.Deeper(0.14f) : Skin,
            (i, j) =>
            {
                // Columns run from -111 to 111 degrees round and rows from -74 to 58 degrees up,
                // which leaves the back and the crown open.
                var direction = Towards((i - 6) * 18.5f, j * 22 - 74);

                // The last strip on either side ducks under the hair.
                return (direction * Radii * (i is 0 or 12 ? 0.8f : 1), direction);
            }
        );
        foreach (var side in BothSides)
        {
            if (mood != Mood.Glum)
                Spot(mesh, new(side * 0.285f, -0.095f), new(0.14f, 0.09f), Skin.Mix(Palette.Coral, 0.55f), 6);
            BuildEye(mesh, side, mood);
        }
        BuildMouth(mesh, mood);
    }

    private void BuildEye(MeshBuilder mesh, int side, Mood mood)
    {
        var eye = Eye with { X = side * Eye.X };
        using var unlit = mesh.Glowing();
        // The slope changes sign with the side, so both brows rise towards the nose.
        if (mood == Mood.Glum)
            Stroke(mesh, eye + new Vector2(0, 0.125f), 0.13f, 0.028f, Pupil, slope: -side * 0.45f);

        // Delighted eyes are these arcs alone, fixed to the head. In other moods the arc goes on
        // its own joint, apart from the open eye, so that the two can be shown in turn.
        using (mesh.On(mood == Mood.Delighted ? Joint.Head : Joint.ShutEyes))
            Stroke(
                mesh,
                eye - new Vector2(0, 0.02f),
                0.155f,
                0.042f,
                Pupil,
                bend: mood == Mood.Glum ? -0.02f : 0.06f
            );
        if (mood == Mood.Delighted)
            return;

        using var open = mesh.On(Joint.OpenEyes);
        Spot(mesh, eye, new(0.122f, mood == Mood.Glum ? 0.135f : 0.175f), Pupil, 10);
        Spot(mesh, eye + new Vector2(0.018f, 0.032f), new(0.052f), Color.White, 6, lift: 0.022f);
        if (HasLashes && mood != Mood.Glum)
            Stroke(mesh, eye + new Vector2(side * 0.06f, 0.055f), 0.07f, 0.03f, Pupil, slope: side * 0.6f);
    }

    private static void BuildMouth(MeshBuilder mesh, Mood mood)
    {
        var mouth = new Vector2(0, -0.115f);
        if (mood is Mood.Delighted or Mood.Keen)
        {
            var grin = Outlines.Oval(0.17f, 0.24f, 10)[5..].Append(new(0.085f, 0));
            Paint(mesh, Lips, 0.014f, [.. grin.Select(point => point + mouth + new Vector2(0, 0.03f))]);
            Spot(mesh, mouth - new Vector2(0, 0.056f), new(0.095f, 0.055f), Palette.Coral, 6, lift: 0.022f);
            return;
        }

        var (width, bend) = mood switch
        {
            Mood.Glum => (0.13f, 0.04f),
            Mood.Calm => (0.11f, -0.024f),
            _ => (0.14f, -0.045f),
        };
        // A positive bend lifts the middle of the stroke, so a frown is first lowered by as much:
        // -0.115 - 0.04 + 0.04 leaves its middle at -0.115. Smiles bend down from there and need
        // no shift.
        Stroke(mesh, mouth - new Vector2(0, Math.Max(bend, 0)), width, 0.032f, Lips, bend);
    }

    private static void Spot(
        MeshBuilder mesh,
        Vector2 at,
        Vector2 size,
        Color color,
        int points,
        float lift = 0.012f
    ) => Paint(mesh, color, lift, [.. Outlines.Oval(size.X, size.Y, points).Select(point => at + point)]);

    /// <summary>
    /// Fills an outline by pairing each point with its opposite from the end. The six points of the
    /// grin give two strips across the pairs 0-5, 1-4 and 2-3. With an odd count the last pair is
    /// one point twice, which closes the shape.
    /// </summary>
    private static void Paint(MeshBuilder mesh, Color color, float lift, Vector2[] outline) =>
        mesh.Surface(
            (outline.Length - 1) / 2,
            1,
            color,
            (i, j) => OnSkin(outline[j == 0 ? i : ^(i + 1)], lift)
        );

    private static void Stroke(
        MeshBuilder mesh,
        Vector2 at,
        float length,
        float weight,
        Color color,
        float bend = 0,
        float slope = 0
    )
    {
        var steps = bend == 0 ? 1 : 4;
        mesh.Surface(
            steps,
            1,
            color,
            (i, j) =>
            {
                var along = 2f * i / steps - 1;
                var point = new Vector2(
                    along * length / 2,
                    bend * (1 - along * along) + slope * along * length / 2
                );
                // The curve climbs at slope - 4 * bend * along / length, and this is the direction
                // square to it, so the stroke keeps its weight through the bend. A length of zero
                // would break the division.
                var across = Vector2.Normalize(new(4 * bend * along / length - slope, 1));
                return OnSkin(at + point + across * weight * (j - 0.5f), 0.014f);
            }
        );
    }

    /// <summary>
    /// The point must lie inside the ellipse of the head, or the root is of a negative number and
    /// gives NaN. A cheek at (0.285, -0.095) becomes (0.62, -0.23), so its depth is the root of 1 -
    /// 0.44, or 0.75.
    /// </summary>
    private static (Vector3, Vector3) OnSkin(Vector2 point, float lift)
    {
        var flat = point / Radii.AsVector2();
        var direction = new Vector3(flat, MathF.Sqrt(1 - flat.LengthSquared()));
        return (direction * (Radii + new Vector3(lift)), direction);
    }
}
