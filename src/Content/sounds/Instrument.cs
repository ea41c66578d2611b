namespace FringeAndFrock.Content;

/// <summary>A way of making a note.</summary>
/// <param name="Wave">From the pitch in hertz and the seconds since the strike to a sample.</param>
/// <param name="Release">How long a note takes to die away once it is let go.</param>
internal sealed record Instrument(Func<float, float, float> Wave, float Attack, float Release)
{
    public static readonly Instrument Marimba = new(
        static (hertz, t) =>
            Partial(hertz, t, 4.5f)
            + 0.28f * Partial(hertz * 4, t, 22)
            + 0.05f * Partial(hertz * 9.2f, t, 70),
        Attack: 0.002f,
        Release: 0.35f
    );

    /// <summary>Warm and round, with the slow shimmer of a vibraphone.</summary>
    public static readonly Instrument Vibes = new(
        static (hertz, t) =>
            (Partial(hertz, t, 1.8f) + 0.16f * Partial(hertz * 2, t, 3) + 0.2f * Partial(hertz * 4, t, 9))
            * (0.86f + 0.14f * Sine(5.2f * t + 0.25f)),
        Attack: 0.003f,
        Release: 0.4f
    );

    /// <summary>A tine piano: one sine bends another, most at the strike.</summary>
    public static readonly Instrument Piano = new(
        static (hertz, t) =>
            Sine(hertz * t + (0.06f + 0.16f * Decay(t, 7)) * Sine(hertz * t)) * Decay(t, 2.2f),
        Attack: 0.005f,
        Release: 0.14f
    );

    /// <summary>Rich enough in overtones to be heard on a laptop's speakers.</summary>
    public static readonly Instrument Bass = new(
        static (hertz, t) =>
            Partial(hertz, t, 2)
            + 0.5f * Partial(hertz * 2, t, 4)
            + 0.22f * Partial(hertz * 3, t, 7)
            + 0.08f * Partial(hertz * 4, t, 12),
        Attack: 0.008f,
        Release: 0.08f
    );

    public static readonly Instrument Bell = new(
        static (hertz, t) =>
            Partial(hertz, t, 11) + 0.2f * Partial(hertz * 2, t, 20) + 0.07f * Partial(hertz * 3, t, 36),
        Attack: 0.003f,
        Release: 0.2f
    );

    /// <summary>A soft thump whose pitch drops on to its note.</summary>
    public static readonly Instrument Drum = new(
        static (hertz, t) => Sine(hertz * t + 1.6f * (1 - Decay(t, 45))) * Decay(t, 20),
        Attack: 0.002f,
        Release: 0.12f
    );

    public static readonly Instrument WoodBlock = new(
        static (hertz, t) => Partial(hertz, t, 70) + 0.4f * Partial(hertz * 1.52f, t, 110),
        Attack: 0.001f,
        Release: 0.04f
    );

    /// <summary>A cluster of unrelated high tones, which the ear takes for a hiss.</summary>
    public static readonly Instrument Shaker = new(
        static (hertz, t) =>
        {
            var sum = 0f;
            for (var grain = 0; grain < 90; grain++)
                sum += Sine(hertz * (1 + grain * grain * 0.618034f % 1) * t + grain * grain * 0.41421f);
            return sum * 0.1f * Decay(t, 42);
        },
        Attack: 0.012f,
        Release: 0.05f
    );

    /// <param name="key">Semitones, with 60 for middle C.</param>
    public float[] Play(int key, float seconds)
    {
        var hertz = 440 * MathF.Pow(2, (key - 69) / 12f);
        var samples = new float[(int)((seconds + Release) * Mixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var held = MathF.Min(1, (seconds + Release - time) / Release);
            samples[i] = Wave(hertz, time) * MathF.Min(1, time / Attack) * held * held;
        }
        return samples;
    }

    private static float Partial(float hertz, float time, float decay) =>
        Sine(hertz * time) * Decay(time, decay);

    private static float Decay(float time, float rate) => MathF.Exp(-rate * time);

    private static float Sine(float turns) => MathF.Sin(MathF.Tau * (turns % 1));
}
