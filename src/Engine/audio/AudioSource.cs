namespace FringeAndFrock.Engine;

/// <summary>Plays one clip at a time, equally loud wherever its object stands.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => voice is { IsPaused: false, IsOver: false };

    /// <summary>Goes on from a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true } && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is not null)
            Mixer.Current.Add(voice = new Voice(Clip) { Loops = Loops, Volume = Volume });
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnDisable() => Stop();
}
