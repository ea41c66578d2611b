using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>The strokes that hairdos are made of. Places on the head are degrees round from the nose and up from the eyes.</summary>
internal sealed class Hairdresser(MeshBuilder mesh, Color skin, Color color, Color accent)
{
    private const int Strands = 16;

    private readonly Color roots = color.Deeper(0.28f);
    private readonly Color tips = color.Mix(Palette.Cream, 0.24f);

    public MeshBuilder Mesh => mesh;

    public Color Color => color;

    /// <summary>The colour of trimmings: ribbons, bands, stars, a tiara or a crest.</summary>
    public Color Accent => accent;

    public static Vector3 Scalp(float around, float up, float height = 1) =>
        Towards(around, up) * Face.Radii * height;

    /// <summary>Places what follows on the head, with +z pointing out of it.</summary>
    public MeshBuilder.Scope Pinned(float around, float up, float height, float roll = 0) =>
        mesh.At(Scalp(around, up, height), around, -up, roll);

    /// <summary>The hair that lies on the head and closes it at the back, and the ears if it leaves them bare.</summary>
    public void Cap(Hairline line, float shine = 0)
    {
        using var still = mesh.On(Joint.Head);
        if (line.Side > -10)
            Ears();

        const int Edge = 4;
        mesh.Surface(
            Strands,
            Edge + 1,
            (i, j) =>
                j > Edge ? roots.Deeper(0.3f)
                : j == 0 ? color.Deeper(0.12f)
                : j == 2 && shine > 0 ? color.Lighter(i % 2 == 0 ? shine : shine / 3)
                : i % 2 == 1 ? color.Deeper(0.07f * j)
                : color.Mix(tips, 0.4f),
            (i, j) =>
            {
                var around = i * 360f / Strands;
                var edge = line.At(around) - (i % 2 == 0 ? line.Jag : 0);
                if (j > Edge)
                    return (Scalp(around, edge - 2, 0.93f), Towards(around, edge - 50));

                var up = float.Lerp(90, edge, j / (float)Edge);
                var point = Scalp(around, up, line.Volume);
                if (j == Edge && line.Fall > 0)
                    point +=
                        (Towards(around, 0) * 0.3f - Vector3.UnitY) * line.Fall * Hairline.Sideness(around);
                return (point, Towards(around, line.Fall > 0 ? Math.Max(up, -5) : up));
            }
        );
    }

    /// <summary>A leaf of hair that follows the head, its tip at <paramref name="flick"/> times the head's size.</summary>
    public void Lock(
        (float Around, float Up) from,
        (float Around, float Up) to,
        float width,
        float height = 1.13f,
        float flick = 1.06f
    )
    {
        var (start, end) = (Towards(from.Around, from.Up), Towards(to.Around, to.Up));
        mesh.Tube(
            4,
            (color, tips),
            start,
            0.6f,
            (Along(0, height - 0.06f), 0),
            (Along(0.22f, height), width * 0.85f),
            (Along(0.5f, height + 0.01f), width),
            (Along(0.78f, (height + flick) / 2), width * 0.66f),
            (Along(1, flick), 0)
        );

        Vector3 Along(float share, float lift) =>
            Vector3.Normalize(Vector3.Lerp(start, end, share)) * Face.Radii * lift;
    }

    /// <summary>A tuft that stands out from the head and bends over at the tip.</summary>
    public void Tuft(float around, float up, float length, float width, Vector3 bend = default)
    {
        var (root, outward) = (Scalp(around, up, 0.95f), Towards(around, up));
        mesh.Tube(
            4,
            (roots, tips),
            Vector3.UnitY,
            1,
            (root, width),
            (root + outward * length * 0.55f + bend * 0.25f, width * 0.72f),
            (root + outward * length + bend, 0)
        );
    }

    /// <summary>A thick, round length of hair.</summary>
    public void Tress(params (Vector3 At, float Radius)[] path) =>
        mesh.Tube(5, (color.Deeper(0.12f), tips), Vector3.UnitZ, 1, Rounded(path));

    /// <summary>A dome of hair. Its hidden half is left out.</summary>
    public void Curl(float around, float up, float radius, float height = 1.08f)
    {
        var (center, outward) = (Scalp(around, up, height), Towards(around, up) * radius);
        mesh.Tube(
            7,
            (roots, tips),
            Vector3.UnitZ,
            1,
            (center - outward * 0.5f, radius * 0.95f),
            (center + outward * 0.25f, radius),
            (center + outward * 0.8f, radius * 0.6f),
            (center + outward, 0)
        );
    }

    public void Bun(float around, float up, float radius)
    {
        var outward = Towards(around, up);
        mesh.Puff(Scalp(around, up, 1.1f) + outward * radius * 0.85f, radius, color.Mix(tips, 0.4f), 10);
        Band(Scalp(around, up, 1.13f), outward, radius * 0.85f);
    }

    public void Band(Vector3 at, Vector3 along, float radius) =>
        mesh.Tube(
            6,
            accent,
            (at - along * 0.06f, radius),
            (at + along * 0.02f, radius * 1.08f),
            (at + along * 0.07f, radius * 0.6f)
        );

    /// <summary>Two locks that sweep from a parting to the temples.</summary>
    public void Curtains(float parting = 0, float height = 1.13f)
    {
        foreach (var side in BothSides)
            Lock((parting - side * 10, 58), (side * 66, 6), 0.16f, height);
    }

    /// <summary>Three locks combed over to one side.</summary>
    public void SideSweep(float height = 1.13f)
    {
        Lock((48, 62), (-52, 18), 0.17f, height);
        Lock((44, 60), (-6, 26), 0.12f, height);
        Lock((30, 60), (68, 8), 0.12f, height);
    }

    public void Flower(float around, float up, float height)
    {
        using var pinned = Pinned(around, up, height);
        using var bright = mesh.Glowing(0.5f);
        for (var petal = 0; petal < 5; petal++)
            using (mesh.At(default, roll: petal * 72))
                mesh.Surface(
                    2,
                    1,
                    Color.White,
                    (i, j) =>
                        (
                            new(
                                (2 * j - 1) * (i == 1 ? 0.066f : 0.03f * i / 2),
                                i == 1 ? 0.12f : 0.09f * i,
                                0.015f * i
                            ),
                            Vector3.UnitZ
                        )
                );
        mesh.Badge(Palette.Gold, Palette.Orange, 0.07f, Outlines.Oval(0.15f, 0.15f, 6));
    }

    public void Star(float around, float up, float height, float size, Color gleam)
    {
        using var pinned = Pinned(around, up, height);
        using var bright = mesh.Glowing(0.6f);
        mesh.Badge(gleam.Lighter(0.6f), gleam, size * 0.4f, Outlines.Star(size, size * 0.52f));
    }

    /// <summary>The twinkle of clean hair.</summary>
    public void Glint(float around, float up, float height, float size)
    {
        using var pinned = Pinned(around, up, height);
        using var bright = mesh.Glowing();
        mesh.Badge(Color.White, Color.White, 0.01f, Outlines.Star(size, size * 0.3f, 4));
    }

    /// <summary>A single hair that has sprung loose.</summary>
    public void Stray(float around, float up, float height, float roll)
    {
        using var pinned = mesh.At(Scalp(around, up, height), pitch: -20, roll: roll);
        mesh.Tube(
            3,
            color,
            (default, 0.04f),
            (new(0.05f, 0.14f, 0), 0.036f),
            (new(-0.05f, 0.23f, 0), 0.032f),
            (new(0.07f, 0.34f, 0), 0)
        );
    }

    private void Ears()
    {
        using var soft = mesh.Glowing(0.4f);
        foreach (var side in BothSides)
            mesh.Puff(Scalp(side * 84, -10), new Vector3(0.095f, 0.1f, 0.07f), skin.Deeper(0.08f));
    }
}
