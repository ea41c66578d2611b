namespace FringeAndFrock.Engine;

/// <summary>A picture stretched over the widget; without one, a plain rectangle of the colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;
    public FillMethod Fill { get; init; }

    /// <summary>The share that is shown.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}
