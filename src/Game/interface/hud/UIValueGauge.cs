/*
 * Draws a value as a bar and a text, and moves between values with a single tween at a time.
 * SetValue glides the value itself through UpdateValue, which records each step in prevValue,
 * while ToMax glides only the fill.
 */
namespace FringeAndFrock.Game;

/// <summary>The experience bar, which glides to each new value.</summary>
public sealed class UIValueGauge : Component
{
    private const string FullText = "MAX";
    private const float GlideSeconds = 0.5f;

    public required Image gaugeImage;
    public required Label valueUI;

    private float prevValue;
    private Tween? doGauge;

    /// <summary>Shows <paramref name="begin"/> on a bar that runs from <paramref name="offset"/> to <paramref name="max"/>.</summary>
    public void SetValue(int begin, int offset, int max) =>
        Glide(prevValue, begin - offset, value => UpdateValue(value, max - offset));

    public void ToMax()
    {
        valueUI.Text = FullText;
        Glide(gaugeImage.FillAmount, 1, fill => gaugeImage.FillAmount = fill);
    }

    /// <summary>
    /// With 130, 100 and 150 passed to SetValue, the glide ends here at 30 of 50: the text reads
    /// "30 / 50" and the fill is 0.6.
    /// </summary>
    public void UpdateValue(float value, float maxValue)
    {
        prevValue = value;
        // A range of zero counts as full for a value of zero or more, so the division below is not
        // reached.
        var isFull = value >= maxValue;
        valueUI.Text = isFull ? FullText : $"{(int)value} / {maxValue}";
        gaugeImage.FillAmount = isFull ? 1 : value / maxValue;
    }

    private void Glide(float from, float to, Action<float> show)
    {
        // Two running tweens would both write the bar, so the older one ends first.
        doGauge?.Kill();
        doGauge = Tweens.Value(Object, from, to, GlideSeconds, show).Then(() => doGauge = null);
    }
}
