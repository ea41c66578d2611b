namespace FringeAndFrock.Engine;

/// <summary>One clip being played. The frame loop sets its switches and the mixer's thread moves it along.</summary>
internal sealed class Voice(AudioClip clip)
{
    private double position;
    private float? gain;

    public AudioClip Clip => clip;
    public bool Loops { get; init; }
    public double Speed { get; init; } = 1;
    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }
    public bool IsOver { get; private set; }

    public void Stop() => IsStopped = true;

    public void AddTo(Span<float> output)
    {
        if (clip.SamplesIfReady is not { } samples)
            return;

        var length = samples.Length / 2;
        var target = IsPaused || IsStopped ? 0 : Volume;
        var level = gain ?? target;
        for (var i = 0; i < output.Length; i += 2)
        {
            level = Mixer.Glide(level, target);
            if (level == 0 && (IsPaused || IsStopped))
            {
                IsOver |= IsStopped;
                break;
            }
            if (position >= length)
            {
                if (!Loops || length == 0)
                {
                    IsOver = true;
                    break;
                }
                position -= length;
            }

            var frame = (int)position;
            var (here, next, between) = (2 * frame, 2 * ((frame + 1) % length), (float)(position - frame));
            output[i] += level * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += level * float.Lerp(samples[here + 1], samples[next + 1], between);
            position += Speed;
        }
        gain = level;
    }
}
