/*
 * Builds pictures by joining SVG text. Basic shapes carry a fill, wrappers such as Edged, Faded
 * and At put them in a group, and Draw turns the finished text into an SvgPicture with the
 * gradients it uses. Stroke settings pass down from a group to its shapes, and the nearest group
 * wins. Numbers are formatted with the invariant culture, because a decimal comma would change the
 * meaning of the SVG.
 */
using static System.FormattableString;

namespace FringeAndFrock.Content;

/// <summary>The strokes that pictures are drawn with. Each gives a piece of SVG; a paint is a colour or a gloss.</summary>
public static class Sketch
{
    public const float InkWidth = 3;
    public const string NoPaint = "none";

    /// <summary>
    /// Makes the picture self-contained. A gloss can be used as a paint only if Gloss.All holds it,
    /// as its gradient is found by looking for its text in the joined pieces.
    /// </summary>
    public static SvgPicture Draw(float width, float height, params string[] pieces)
    {
        var body = string.Concat(pieces);
        var gradients = string.Concat(
            Gloss.All.Where(gloss => body.Contains($"{gloss}")).Select(gloss => gloss.Definition)
        );
        // Joins and caps are set once here and inherited by the whole drawing. Short strokes and
        // sharp corners in the pictures count on being rounded.
        return new(
            width,
            height,
            $"<defs>{gradients}</defs><g stroke-linejoin='round' stroke-linecap='round'>{body}</g>"
        );
    }

    /// <summary>A picture whose coordinates start in its middle.</summary>
    public static SvgPicture DrawCentred(float width, float height, params string[] pieces) =>
        Draw(width, height, At(width / 2, height / 2, pieces));

    /// <summary>
    /// Sets no stroke, so it is outlined only inside a group that has one. The path goes in as it
    /// stands: a caller that builds it from fractions must format them invariantly, as StarPath
    /// does.
    /// </summary>
    public static string Shape(string path, object paint) => $"<path d='{path}' fill='{paint}'/>";

    /// <summary>
    /// Its own stroke overrides that of a surrounding group, so a Line inside Inked keeps its
    /// colour and width. Without the explicit "none", SVG would fill the path with black.
    /// </summary>
    public static string Line(string path, object paint, float width = InkWidth) =>
        Invariant($"<path d='{path}' fill='none' stroke='{paint}' stroke-width='{width}'/>");

    public static string Box(float x, float y, float width, float height, float radius, object paint) =>
        Invariant($"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{radius}' fill='{paint}'/>");

    public static string Disc(float x, float y, float radius, object paint) =>
        Oval(x, y, radius, radius, paint);

    public static string Oval(float x, float y, float radiusX, float radiusY, object paint) =>
        Invariant($"<ellipse cx='{x}' cy='{y}' rx='{radiusX}' ry='{radiusY}' fill='{paint}'/>");

    public static string Inked(params string[] pieces) => Edged(Palette.Ink, InkWidth, pieces);

    /// <summary>
    /// A stroke straddles the edge of its shape: at a width of 3, 1.5 lies outside and 1.5 covers
    /// the fill. Leave that much room at the rim of a canvas.
    /// </summary>
    public static string Edged(object paint, float width, params string[] pieces) =>
        Invariant($"<g stroke='{paint}' stroke-width='{width}'>{string.Concat(pieces)}</g>");

    /// <summary>Overlapping shapes with one outline round them all.</summary>
    public static string Merged(params string[] pieces) =>
        Edged(Palette.Ink, 2 * InkWidth, pieces) + string.Concat(pieces);

    /// <summary>A coloured line with an outline.</summary>
    public static string Tube(string path, Color color, float width) =>
        Line(path, Palette.Ink, width + 2 * InkWidth - 0.5f) + Line(path, color, width);

    public static string Glint(string path, float width = 2.5f) =>
        Faded(0.75f, Line(path, Color.White, width));

    /// <summary>
    /// Opacity applies to the group as a whole, so overlapping pieces do not look denser where they
    /// cross.
    /// </summary>
    public static string Faded(float opacity, params string[] pieces) =>
        Invariant($"<g opacity='{opacity}'>{string.Concat(pieces)}</g>");

    public static string At(float x, float y, params string[] pieces) =>
        Transformed($"translate({x} {y})", pieces);

    /// <summary>
    /// Scales about the origin and shrinks strokes too: at 0.42 an outline of 3 becomes 1.26.
    /// </summary>
    public static string Scaled(float scale, params string[] pieces) =>
        Transformed($"scale({scale})", pieces);

    /// <summary>Turned clockwise.</summary>
    public static string Turned(float degrees, params string[] pieces) =>
        Transformed($"rotate({degrees})", pieces);

    /// <summary>The pieces, and their mirror image across x = 0.</summary>
    public static string Paired(params string[] pieces) =>
        string.Concat(pieces) + Transformed($"scale(-1 1)", pieces);

    /// <summary>The pieces, repeated evenly round the origin.</summary>
    public static string Around(int count, params string[] pieces) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Turned(360f * i / count, pieces)));

    /// <summary>Defines a paint, "url(#name)", that fades to nothing at a distance from the origin.</summary>
    public static string Halo(string name, float radius, Color centre, Color rim) =>
        Invariant(
            $"<radialGradient id='{name}' gradientUnits='userSpaceOnUse' cx='0' cy='0' r='{radius}'><stop offset='.15' stop-color='{centre}'/><stop offset='.55' stop-color='{centre.Mix(rim, 0.5f)}' stop-opacity='.45'/><stop offset='1' stop-color='{rim}' stop-opacity='0'/></radialGradient>"
        );

    /// <summary>
    /// Path data for a star with its first tip straight up. The corners go clockwise and alternate
    /// between the two radii, so there are twice as many corners as points.
    /// </summary>
    public static string StarPath(float outer, float inner, int points = 5)
    {
        var corners = Enumerable
            .Range(0, 2 * points)
            .Select(i =>
            {
                // Corners are 180 / points degrees apart, 36 for five points. With radii 24 and
                // 14, the first is "0.00 -24.00" and the second "8.23 -11.33"; the cosine is
                // negated because y grows downwards.
                var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                var radius = i % 2 == 0 ? outer : inner;
                return Invariant($"{sin * radius:F2} {-cos * radius:F2}");
            });
        return $"M{string.Join('L', corners)}Z";
    }

    /// <summary>
    /// Takes a FormattableString so that the numbers arrive unformatted. With a plain string,
    /// At(1.5f, 0) could already have become "translate(1,5 0)" under the user's culture.
    /// </summary>
    private static string Transformed(FormattableString transform, string[] pieces) =>
        $"<g transform='{Invariant(transform)}'>{string.Concat(pieces)}</g>";
}
