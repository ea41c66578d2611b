/*
 * Writes four public numbers into the graphic's material every frame, so a change to a field shows
 * without any call. The Change methods add to a field and wrap it; OnFrame first makes sure that
 * the material has the needed properties.
 */
namespace FringeAndFrock.Game;

/// <summary>Shifts the hue, saturation and value of a graphic.</summary>
public sealed class UIHSV : Component
{
    private const string HueProperty = "_Hue";
    private const string SaturationProperty = "_Sat";
    private const string ValueProperty = "_Val";
    private const string ColorProperty = "_Color";

    /// <summary>Its own object's graphic, unless another is given.</summary>
    public Graphic? img;
    public float hue;
    public float satulation;
    public float value = 1;
    public float alpha = 1;

    public Color color { get; private set; }

    /// <summary>
    /// The remainder keeps its sign: 350 plus 20 gives 10, while 0 minus 10 stays at -10.
    /// </summary>
    public void ChangeHue(float val) => hue = (hue + val) % 360;

    /// <summary>
    /// Wraps at 100 and does not stop there: 90 plus 20 gives 10.
    /// </summary>
    public void ChangeSatulation(float val) => satulation = (satulation + val) % 100;

    public void ChangeValue(float val) => value = (value + val) % 100;

    public void ChangeAlpha(float val) => alpha = (alpha + val) % 100;

    protected override void OnFrame()
    {
        img ??= Object.Get<Graphic>();
        if (img is null)
            return;

        // A missing material, or one lacking any of the four properties, is replaced, since the
        // writes below rely on them.
        if (img.Material is not { } material || !CanShift(material))
            img.Material = material = Material.Hsv();
        material.Floats[HueProperty] = hue;
        material.Floats[SaturationProperty] = satulation;
        material.Floats[ValueProperty] = value;
        // Only the alpha is replaced; red, green and blue stay as the material has them.
        material.Colors[ColorProperty] = color = material.Colors[ColorProperty] with { A = alpha };
    }

    private static bool CanShift(Material material) =>
        material.HasProperty(HueProperty)
        && material.HasProperty(SaturationProperty)
        && material.HasProperty(ValueProperty)
        && material.HasProperty(ColorProperty);
}
