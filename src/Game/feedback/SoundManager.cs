/*
 * Plays clips by index and keeps one music track going across scenes. Loops live by a balance:
 * OnFrame lowers each one and stops it at zero, while PlayLoopClip pushes it up. The player's
 * switch is read at each sound, but listeners and music follow it only when UpdateMute is called.
 * MuteForAds silences both whatever the switch says, until UpdateMute runs again.
 */
namespace FringeAndFrock.Game;

/// <summary>The music and the sounds, under the player's switch. The first one made lasts as long as the game.</summary>
public sealed class SoundManager : Component
{
    private const float MusicFadeSeconds = 10;
    private const float AdMuteDelay = 0.5f;
    private const float LoopRisePerSecond = 10;

    public required AudioSource speaker;
    public required AudioSource bgm;
    public List<AudioClip> clips = [];
    public List<AudioSource> loopClips = [];

    public static SoundManager? Main => Scenes.Main<SoundManager>(includeHidden: false);

    public static bool IsSoundActive => DataManager.Main.isMuteAudio.Value == 0;

    public void PlayClip(int clipIndex)
    {
        if (IsSoundActive)
            Mixer.Current.PlayOneShot(clips[clipIndex]);
    }

    public void PlayClipFromSpeaker(int clipIndex)
    {
        if (!IsSoundActive)
            return;

        // The speaker holds a single clip, so a new one takes the place of the one before.
        speaker.Clip = clips[clipIndex];
        speaker.Play();
    }

    /// <summary>Call it in every frame to keep the loop up: left alone, it fades out.</summary>
    public void PlayLoopClip(int clipIndex, bool isMaxVolume)
    {
        if (!IsSoundActive)
            return;

        var loop = loopClips[clipIndex];
        if (!loop.IsPlaying)
            loop.Play();
        // OnFrame takes 1 per second off again, so the net rise is 9 per second: from silence to
        // full in about 0.11 seconds.
        loop.Volume = isMaxVolume ? 1 : loop.Volume + LoopRisePerSecond * Clock.Delta;
    }

    public void UpdateMute() => SetAudible(IsSoundActive);

    public void MuteForAds() => Tweens.Delay(Object, AdMuteDelay, () => SetAudible(false));

    protected override void OnCreate()
    {
        // A later manager finds the first one cached and must leave before it touches the music or
        // the listeners.
        if ((Scenes.Cached<SoundManager>() ?? Scenes.SetMain(this)) != this)
        {
            Object.Destroy();
            return;
        }

        Object.KeepAcrossScenes();
        bgm.Volume = 0;
        Tweens.Value(Object, 0, 1, MusicFadeSeconds, volume => bgm.Volume = volume);
        UpdateMute();
    }

    protected override void OnFrame()
    {
        foreach (var loop in loopClips)
        {
            // With the switch off a loop falls to zero at once and is stopped just below, without
            // a fade.
            loop.Volume = IsSoundActive ? loop.Volume - Clock.Delta : 0;
            if (loop.Volume <= 0)
                loop.Stop();
        }
    }

    private void SetAudible(bool audible)
    {
        foreach (var listener in Scenes.FindAll<AudioListener>())
            listener.Enabled = audible;

        // Music is started only if it is not playing, so repeated calls leave a running track
        // alone.
        if (!audible)
            bgm.Pause();
        else if (!bgm.IsPlaying)
            bgm.Play();
    }
}
