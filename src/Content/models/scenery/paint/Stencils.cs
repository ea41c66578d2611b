/*
 * Paints emblems round the origin of the sheet they are given, so callers place and size them with
 * Sheet.At beforehand. Trade chooses between Frock and Scissors by the kind of room, and the
 * others are called directly. They build their figures from convex pieces, which Sheet.Shape
 * needs, and turn or mirror one piece where the figure repeats.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>Flat emblems for rugs, signs and pictures. Each fits the unit circle and uses up to two coats.</summary>
internal static class Stencils
{
    public static void Trade(Sheet sheet, RoomKind kind, Color color)
    {
        if (kind == RoomKind.Apparel)
            Frock(sheet, color);
        else
            Scissors(sheet, color);
    }

    public static void Scissors(Sheet sheet, Color color)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Both halves turn about the origin, so the blades cross there.
            var half = sheet.At(0, 0, degrees: 27 * side);
            half.Shape(
                color,
                new(-0.06f, -0.46f),
                new(0.06f, -0.46f),
                new(0.13f, 0.25f),
                new(0, 1),
                new(-0.13f, 0.25f)
            );
            // Runs 390 degrees in 13 steps of 30, so the last segment lies over the first and
            // closes the seam of the ring.
            half.Stroke(0.13f, color, Sheet.Arc(new(0, -0.66f), 0.21f, 90, 480, steps: 13));
        }
    }

    public static void Frock(Sheet sheet, Color color)
    {
        sheet.Shape(
            color,
            new(-0.2f, 0.14f),
            new(-0.66f, -0.68f),
            new(-0.3f, -0.83f),
            new(0.3f, -0.83f),
            new(0.66f, -0.68f),
            new(0.2f, 0.14f)
        );
        foreach (var side in (int[])[-1, 1])
        {
            // The neckline dips to 0.55 between shoulders at 0.72, so the bodice is not convex and
            // is painted as two halves.
            sheet.Shape(
                color,
                new(0, 0.22f),
                new(0.2f * side, 0.22f),
                new(0.33f * side, 0.58f),
                new(0.2f * side, 0.72f),
                new(0, 0.55f)
            );
            sheet.Stroke(0.08f, color, new(0.2f * side, 0.66f), new(0.2f * side, 0.92f));
        }
    }

    public static void Flower(Sheet sheet, Color petals, Color heart)
    {
        // The second At works inside the first, so each petal moves out along its own turned axis.
        // It reaches 0.56 + 0.43 = 0.99, just inside the unit circle.
        for (var petal = 0; petal < 5; petal++)
            sheet
                .At(0, 0, degrees: 90 + 72 * petal)
                .At(0.56f, 0)
                .Shape(petals, Outlines.Oval(0.86f, 0.66f, 20));
        sheet.Above.Dot(default, 0.27f, heart);
    }

    public static void Shell(Sheet sheet, Color shell, Color ribs)
    {
        var hinge = sheet.At(0, -0.62f);
        hinge.Rounded(new(-0.36f, -0.2f, 0.36f, 0.2f), 0.1f, shell);
        for (var rib = -2; rib <= 2; rib++)
        {
            // Outer lobes shrink as they fan out: scale 1, 0.96 and 0.84 at 0, 22 and 44 degrees
            // from the middle.
            var lobe = hinge.At(0, 0, 1 - 0.04f * rib * rib, 22 * rib);
            lobe.Shape(shell, [Vector2.Zero, .. Sheet.Arc(new(0, 1.22f), 0.27f, -10, 190, steps: 6)]);
            // A coat higher, so that the overlapping lobe painted next does not cover this rib.
            lobe.Above.Shape(ribs, new(0, 0.25f), new(0.05f, 1.15f), new(0, 1.25f), new(-0.05f, 1.15f));
        }
    }

    public static void Compass(Sheet sheet, Color light, Color dark)
    {
        for (var point = 0; point < 8; point++)
        {
            // Neighbouring rays share the corner halfway between them, so the triangles meet edge
            // to edge and can lie in one coat.
            var (ray, reach) = (sheet.At(0, 0, degrees: 45 * point), point % 2 == 0 ? 1 : 0.7f);
            ray.Shape(light, Vector2.Zero, new(reach, 0), Heading(22.5f) * 0.36f);
            ray.Shape(dark, Vector2.Zero, new(reach, 0), Heading(-22.5f) * 0.36f);
        }
    }
}
