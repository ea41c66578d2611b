namespace FringeAndFrock.Engine;

/// <summary>A recipe for a sound. It is only carried out once somebody listens, and then off the frame loop.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> rendering;

    // Written once, by the rendering, before it reports itself done. The mixer's thread only ever looks.
    private volatile float[]? samples;

    /// <param name="render">Makes the samples: left and right in turn, at <see cref="Mixer.SampleRate"/>.</param>
    public AudioClip(Func<float[]> render) => rendering = new(() => Task.Run(() => samples = render()));

    /// <summary>The semitones that one-shots climb through, round and round, while they follow each other closely.</summary>
    public int[] Run { get; init; } = [0];

    /// <summary>Starts making them if nobody has asked yet, and ends when they are made.</summary>
    public Task<float[]> Samples => rendering.Value;

    /// <summary>For the mixer, which must never wait: nothing until they are made.</summary>
    internal float[]? SamplesIfReady => Samples.IsCompleted ? samples : null;
}
