namespace FringeAndFrock.Engine;

/// <summary>A recipe for a sound. It is only carried out once somebody listens, and then off the frame loop.</summary>
/// <param name="render">Makes the samples: left and right in turn, at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(Func<float[]> render)
{
    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    /// <summary>The semitones that one-shots climb through, round and round, while they follow each other closely.</summary>
    public int[] Run { get; init; } = [0];

    /// <summary>Waits until they are made.</summary>
    public float[] Samples => rendering.Value.Result;

    internal float[]? SamplesIfReady => rendering.Value.IsCompletedSuccessfully ? Samples : null;
}
