namespace FringeAndFrock.Content;

/// <summary>A button's picture together with the lettering that suits it.</summary>
public sealed class ButtonFace(float width, float height, Gloss gloss, float textSize = 30)
{
    public SvgPicture Picture { get; } = Skin.Button(width, height, gloss);
    public TextStyle Lettering { get; } = TextStyles.On(gloss, textSize);

    /// <summary>What darkens the button while it is busy.</summary>
    public SvgPicture Cover { get; } = Skin.Patch(width, height, 24, Palette.Ink);
}
