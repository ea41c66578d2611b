namespace FringeAndFrock.Content;

/// <summary>A stereo loop to record on. What rings past its end comes round to its start, so it has no seam.</summary>
internal sealed class Tape(float seconds)
{
    // Lengths in frames without a common factor, so that the echoes blur instead of fluttering.
    private static readonly int[] EchoDelays = [1231, 1423, 1597, 1789, 1951, 2137];
    private static readonly int[] DiffuserDelays = [211, 347, 563];

    private readonly Dictionary<(Instrument, int, float), float[]> notes = [];
    private readonly float[] samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];

    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public void Record(Instrument instrument, int key, float at, float length, float volume, float pan = 0)
    {
        if (!notes.TryGetValue((instrument, key, length), out var note))
            notes[(instrument, key, length)] = note = instrument.Play(key, length);

        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = (int)(at * Mixer.SampleRate) * Mixer.Channels;
        for (var i = 0; i < note.Length; i++)
        {
            var frame = (start + i * Mixer.Channels) % samples.Length;
            samples[frame] += note[i] * volume * left;
            samples[frame + 1] += note[i] * volume * right;
        }
    }

    /// <summary>Puts what has been recorded so far in a small, soft room.</summary>
    public void AddRoom(float share)
    {
        const float Feedback = 0.8f;
        const float Brightness = 0.55f;
        const float Diffusion = 0.5f;

        var frames = samples.Length / Mixer.Channels;
        var dry = (float[])samples.Clone();
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var echoes = Array.ConvertAll(EchoDelays, delay => new float[delay + 29 * channel]);
            var diffusers = Array.ConvertAll(DiffuserDelays, delay => new float[delay + 17 * channel]);
            var dulled = new float[echoes.Length];

            // The room first hears the end of the loop, as it will have done every time but the first.
            var leadIn = Math.Min(frames, 3 * Mixer.SampleRate);
            for (var tick = 0; tick < leadIn + frames; tick++)
            {
                var index = (tick + frames - leadIn) % frames * Mixer.Channels + channel;
                var wet = 0f;
                for (var i = 0; i < echoes.Length; i++)
                {
                    ref var echo = ref echoes[i][tick % echoes[i].Length];
                    wet += echo;
                    dulled[i] += (echo - dulled[i]) * Brightness;
                    echo = dry[index] + dulled[i] * Feedback;
                }
                foreach (var diffuser in diffusers)
                {
                    ref var held = ref diffuser[tick % diffuser.Length];
                    var fed = wet + held * Diffusion;
                    (wet, held) = (held - fed * Diffusion, fed);
                }
                if (tick >= leadIn)
                    samples[index] += wet * share / echoes.Length;
            }
        }
    }

    /// <summary>The recording, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
