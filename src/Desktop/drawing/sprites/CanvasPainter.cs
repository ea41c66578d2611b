/*
 * Walks the tree below a canvas and adds one sprite to the batch for each visible image or label.
 * A tint travels down with the walk, gathering the opacity of groups and the dimming of disabled
 * buttons. A branch's own graphics go in before its children, and since the batch draws in the
 * order of adding, children cover their parents. DensityOf chooses how finely a graphic is
 * rasterised, and QuadOf places the result.
 */
namespace FringeAndFrock.Desktop;

/// <summary>Turns the widgets of one canvas into sprites.</summary>
/// <param name="placement">Applied after each widget's own world placement.</param>
/// <param name="density">Texels to a widget's pixel at rest.</param>
internal readonly struct CanvasPainter(
    SpriteLibrary sprites,
    SpriteBatch batch,
    CanvasSpace space,
    Matrix4x4 placement,
    float density
)
{
    /// <summary>A widget may swell this much, as in a bounce, before it is rasterised any finer.</summary>
    private const float Swell = 1.3f;

    private static readonly Color Dimmed = new(0.9f, 0.87f, 0.97f, 0.55f);

    public void Paint(Canvas canvas)
    {
        // A nested canvas is skipped by the walk of the one around it, so it has to collect here
        // the tint of the widgets above it.
        var tint = Color.White;
        for (var above = canvas.Object.Parent; above is Widget; above = above.Parent)
            tint = Shaded(above, tint);
        Paint(canvas.Object, tint);
    }

    private static Color Shaded(SceneObject branch, Color tint)
    {
        if (branch.Get<OpacityGroup>() is { Enabled: true } group)
            tint = tint with { A = tint.A * Math.Clamp(group.Opacity, 0, 1) };
        return branch.Get<Button>() is { Interactable: false } ? tint.Times(Dimmed) : tint;
    }

    private void Paint(SceneObject branch, Color tint)
    {
        tint = Shaded(branch, tint);
        // The tint and the scale pass to all descendants, so a branch that is transparent or
        // squashed flat hides its whole subtree.
        if (tint.A <= 0 || branch.Scale.X * branch.Scale.Y == 0)
            return;

        for (var i = 0; i < branch.Components.Count; i++)
            switch (branch.Components[i])
            {
                case Image { Enabled: true, Color.A: > 0, FillAmount: > 0 } image:
                    Paint(image, tint.Times(image.Color));
                    break;
                case Label { Enabled: true, Color.A: > 0, Text.Length: > 0 } label:
                    Paint(label, tint.Times(label.Color));
                    break;
            }

        for (var i = 0; i < branch.Children.Count; i++)
            if (branch.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null)
                Paint(child, tint);
    }

    private void Paint(Image image, Color tint)
    {
        var area = image.Widget.Area;
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        var sprite = image.Picture is null
            ? sprites.Plain
            : sprites.Of(image.Picture, area.Size * DensityOf(image));
        batch.Add(sprite, QuadOf(image, area, sprite), tint, image.Material, image.Fill, image.FillAmount);
    }

    private void Paint(Label label, Color tint)
    {
        var area = label.Widget.Area;
        var lettering = new Lettering(label.Text, label.Style, label.Align, area.Size.X, DensityOf(label));
        var sprite = sprites.Of(lettering);
        var size = sprite.Size.Vector / lettering.Density;
        // Slack is the room left beside the letters themselves, without the sprite's margins. With
        // a room of 100, a sprite of 60 and margins of 5, it is 50; left alignment moves the
        // center by -25, so the sprite starts at -5 and its letters at 0.
        var slack = area.Size.X - size.X + 2 * lettering.Margin / lettering.Density;
        var center = area.Center + new Vector2(slack * (lettering.Lean - 0.5f), 0);
        batch.Add(sprite, QuadOf(label, Rect.Around(center, size), sprite), tint, label.Material);
    }

    private float DensityOf(Graphic graphic)
    {
        var scale =
            Vector3.Abs(graphic.Object.Scale) * (space == CanvasSpace.Screen ? 1 : Canvas.PixelsPerUnit);
        // Whole steps keep a growing widget from being rasterised at every size on the way: a
        // scale of 1.2 stays at 1, 1.5 gives 2, and nothing goes beyond 4.
        return density * Math.Clamp(MathF.Ceiling(MathF.Max(scale.X, scale.Y) / Swell), 1, 4);
    }

    private Quad QuadOf(Graphic graphic, Rect area, in Sprite sprite)
    {
        var quad = Quad.Of(area, graphic.Object.WorldMatrix * placement);
        var (across, up) = (Vector3.UnitX * sprite.Size.Width, Vector3.UnitY * sprite.Size.Height);

        // At rest, texels lie exactly on pixels, which is what keeps text sharp.
        var isAtRest =
            space == CanvasSpace.Screen
            && Vector3.Distance(quad.Across, across) <= 0.51f
            && Vector3.Distance(quad.Up, up) <= 0.51f;
        // The nudge settles corners that lie on half a pixel, which would otherwise round to the
        // even neighbour: 2.5 goes to 3 rather than 2.
        return isAtRest
            ? new Quad(Vector3.Round(quad.Corner + new Vector3(0.01f, 0.01f, 0)), across, up)
            : quad;
    }
}
