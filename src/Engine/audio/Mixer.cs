namespace FringeAndFrock.Engine;

/// <summary>Adds up everything that sounds. No sample is worked out unless a host calls <see cref="Render"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 24;

    // Closer than this, two strikes are heard as one harsh one; a frame's worth of them rings once.
    private const float ShortestGap = 0.06f;
    private const float LongestGapInRun = 0.3f;

    // A jump in volume clicks, so every change takes about 10 ms.
    private const float GlidePerFrame = 100f / SampleRate;

    // Up to here the sum passes unchanged; above, it is bent so that it never reaches 1.
    private const float Knee = 0.7f;

    // The frame loop adds voices to the list and the device copies it, each under the gate and for no longer
    // than that takes; a block is mixed from the copy, so the frame loop never waits while one is worked out.
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    // One block at a time, should two threads ask.
    private readonly Lock rendering = new();
    private readonly List<Voice> mixing = [];
    private readonly Dictionary<AudioClip, (float At, int Step)> lastShots = [];
    private int listeners;
    private float master;

    public static Mixer Current => Runtime.Current.Shared<Mixer>();

    /// <summary>Plays a clip once. In a shower of them most are dropped, and the rest are played more softly.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        var step = 0;
        if (lastShots.TryGetValue(clip, out var last) && Clock.Time - last.At < LongestGapInRun)
        {
            if (Clock.Time - last.At < ShortestGap)
                return;
            step = last.Step + 1;
        }

        lastShots[clip] = (Clock.Time, step);
        Add(
            new Voice(clip)
            {
                Speed = Math.Pow(2, clip.Run[step % clip.Run.Length] / 12.0),
                Volume = MathF.Max(0.55f, 1 - 0.08f * step),
            }
        );
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (rendering)
        {
            lock (gate)
                mixing.AddRange(voices);
            foreach (var voice in mixing)
                voice.AddTo(output);
            mixing.Clear();
            lock (gate)
                voices.RemoveAll(static voice => voice.IsOver);

            var heard = Volatile.Read(ref listeners) > 0 ? 1 : 0;
            for (var i = 0; i < output.Length; i += Channels)
            {
                master = Glide(master, heard);
                output[i] = Limit(output[i] * master);
                output[i + 1] = Limit(output[i + 1] * master);
            }
        }
    }

    internal static float Glide(float from, float to) =>
        Math.Clamp(to, from - GlidePerFrame, from + GlidePerFrame);

    internal void CountListener(int change) => Interlocked.Add(ref listeners, change);

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // With nobody rendering, no voice ever ends by itself.
            if (
                voices.Count >= MostVoices
                && voices.FindIndex(static old => old.IsStopped || !old.Loops) is >= 0 and var oldest
            )
                voices.RemoveAt(oldest);
            voices.Add(voice);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }
}
