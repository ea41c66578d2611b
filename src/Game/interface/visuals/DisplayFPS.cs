namespace FringeAndFrock.Game;

/// <summary>Shows the frame rate in a label.</summary>
public sealed class DisplayFPS : Component
{
    public required Label tmp;

    /// <summary>Seconds between readings.</summary>
    public float span = 0.5f;

    protected override void OnFirstFrame() =>
        Tweens
            .Delay(Object, span, () => tmp.Text = FormattableString.Invariant($"fps:{1 / Clock.Delta:N2}"))
            .Looping();
}
