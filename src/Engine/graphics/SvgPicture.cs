namespace FringeAndFrock.Engine;

/// <param name="body">SVG elements in a box from (0, 0) at the top left to (width, height). Text belongs in labels.</param>
public sealed class SvgPicture(float width, float height, FormattableString body)
    : Picture(new(width, height))
{
    /// <summary>The whole document, with its numbers written the same in every locale.</summary>
    public string Document =>
        FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size.X}" height="{Size.Y}" viewBox="0 0 {Size.X} {Size.Y}">{body}</svg>"""
        );
}
