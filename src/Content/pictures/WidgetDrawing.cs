namespace FringeAndFrock.Content;

/// <summary>Puts pictures and text on widgets. Places are measured from the parent's middle unless an anchor is given.</summary>
public static class WidgetDrawing
{
    public static Image Show(
        this Widget parent,
        string name,
        Picture picture,
        Vector2 at = default,
        float scale = 1,
        Vector2? anchor = null
    ) => parent.Place(name, at, picture.Size * scale, anchor).Add(new Image(picture));

    /// <summary>Shows a square picture so many pixels across.</summary>
    public static Image ShowIcon(this Widget parent, Picture icon, float side, Vector2 at = default) =>
        parent.Show("Picture", icon, at, side / icon.Size.X);

    /// <param name="width">What longer text shrinks to; 0 for no limit.</param>
    public static Label Write(
        this Widget parent,
        string name,
        string text,
        TextStyle style,
        Vector2 at = default,
        float width = 0,
        TextAlign align = TextAlign.Center
    ) => parent.Place(name, at, new(width, style.Size)).Add(new Label(style, text) { Align = align });
}
