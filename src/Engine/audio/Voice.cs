namespace FringeAndFrock.Engine;

/// <summary>
/// One clip being played. The frame loop turns its switches and the mixer's thread moves it along, and each
/// side writes only its own fields. What one side writes and the other reads is a single volatile word, so it
/// is always seen whole and read afresh each time; each switch means something by itself, so no two of them
/// need to agree. That needs no lock: turning a switch never waits for the sound device, and allocates nothing.
/// The clip, looping and speed are fixed before the voice reaches the mixer, under the lock on its list.
/// </summary>
internal sealed class Voice(AudioClip clip)
{
    private volatile float volume = 1;
    private volatile bool isPaused;
    private volatile bool isStopped;

    private volatile bool isOver;

    private double position;
    private float? gain;

    public AudioClip Clip => clip;
    public bool Loops { get; init; }
    public double Speed { get; init; } = 1;

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    public bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    public bool IsStopped => isStopped;

    /// <summary>Set by the mixer once a stopped voice has faded out, or a clip that does not loop has ended.</summary>
    public bool IsOver => isOver;

    public void Stop() => isStopped = true;

    /// <summary>For the mixer's thread. The switches are read once, so one block hears one setting.</summary>
    public void AddTo(Span<float> output)
    {
        if (clip.SamplesIfReady is not { } samples)
            return;

        var stopped = isStopped;
        var silenced = stopped || isPaused;
        var target = silenced ? 0 : volume;
        var length = samples.Length / 2;
        var level = gain ?? target;
        for (var i = 0; i < output.Length; i += 2)
        {
            level = Mixer.Glide(level, target);
            if (level == 0 && silenced)
            {
                isOver |= stopped;
                break;
            }
            if (position >= length)
            {
                if (!Loops || length == 0)
                {
                    isOver = true;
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
