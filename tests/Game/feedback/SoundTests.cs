/*
 * Listens to the mixer's real output to check music, coins, muting, ads and loops. Listen steps
 * the game and renders a sixtieth of a second per frame, whereas RunFor passes game time without
 * rendering, so clips do not move on during it. Most tests then reduce a recording to its Peak and
 * compare loudness. Listening waits for the clips' samples before it boots the game.
 */
namespace FringeAndFrock.Tests;

public class SoundTests
{
    [Fact]
    public async Task The_music_fades_in_and_obeys_the_switch_going_on_from_where_it_stopped()
    {
        var tune = await ShopTune.Clip.Samples;
        using var game = Listening();
        var early = Peak(Listen(game, 1));
        // The fade runs on game time, so it can finish here while the tune itself stays where it
        // was.
        game.RunFor(10);
        var before = Listen(game, 2);
        Assert.InRange(early, 0.01f, Peak(before) / 2);

        Switch(on: false);
        Listen(game, 0.1f);
        SoundManager.Main!.PlayClip(0);
        Assert.Equal(0, Peak(Listen(game, 1)));

        Switch(on: true);
        var resumed = Listen(game, 0.5f)[^64..];
        // Finding 64 samples unchanged in the tune gives the position: 1, 2 and 0.5 seconds were
        // rendered, so about 3.5. A failed search returns -1 and falls outside the range.
        var place = tune.AsSpan().IndexOf(resumed) / (float)(Mixer.SampleRate * Mixer.Channels);
        Assert.InRange(place, 3.45f, 3.55f);
    }

    [Fact]
    public void An_ad_silences_the_game_until_it_is_over()
    {
        using var game = Listening();
        game.AskForReward();
        // The game is still heard for the first 0.6 seconds after the request; the silence must
        // then cover the next 4.8, even for a coin played inside it.
        Assert.NotEqual(0, Peak(Listen(game, 0.6f)));

        SoundManager.Main!.PlayClip(0);
        Assert.Equal(0, Peak(Listen(game, 4.8f)));
        Assert.True(Peak(Listen(game, 1)) > 0.05f);
    }

    [Fact]
    public void A_hundred_coins_are_hardly_louder_than_one()
    {
        using var game = Listening();
        // With the tune stopped, the peaks measure coins alone.
        SoundManager.Main!.bgm.Stop();
        Listen(game, 0.1f);
        SoundManager.Main.PlayClip(0);
        var one = Peak(Listen(game, 1));

        // Two coins a frame over 60 frames make 120 plays, yet the peak may at most double.
        var shower = Listen(
            game,
            1,
            eachFrame: () =>
            {
                SoundManager.Main.PlayClip(0);
                SoundManager.Main.PlayClip(0);
            }
        );

        Assert.InRange(one, 0.1f, 0.35f);
        Assert.InRange(Peak(shower), one, 2 * one);
    }

    [Fact]
    public async Task The_tune_is_long_leaves_room_for_coins_and_has_no_seam()
    {
        var tune = await ShopTune.Clip.Samples;
        // The end is laid before the beginning, as a loop plays them, so the seam falls between
        // indices 199 and 200.
        float[] join = [.. tune[^200..], .. tune[..200]];
        static float SteepestStep(float[] samples) =>
            Enumerable.Range(2, samples.Length - 2).Max(i => MathF.Abs(samples[i] - samples[i - 2]));

        Assert.True(tune.Length >= 45 * Mixer.SampleRate * Mixer.Channels);
        Assert.InRange(Peak(tune), 0.2f, 0.5f);
        // A silent ending would make the seam check below trivial.
        Assert.True(Peak(tune[^200..]) > 0.005f);
        // The four samples from 198 to 201 hold just the two steps that cross the seam. They may
        // be at most one and a half times as steep as the steepest step in the tune's last 200
        // samples.
        Assert.True(SteepestStep(join[198..202]) <= SteepestStep(join[..200]) * 1.5f);
    }

    [Fact]
    public void A_second_sound_manager_gives_way_to_the_first()
    {
        using var game = BootedGame.InStage(furnish: () =>
        {
            var copy = new SceneObject("copy");
            copy.Add(
                new SoundManager { speaker = copy.Add(new AudioSource()), bgm = copy.Add(new AudioSource()) }
            );
        });

        Assert.True(Assert.Single(Scenes.FindAll<SoundManager>()).bgm.IsPlaying);
    }

    [Fact]
    public void A_loop_sounds_for_as_long_as_it_is_asked_for()
    {
        using var game = BootedGame.InStage();
        var sound = SoundManager.Main!;
        var hum = sound.Object.Add(
            new AudioSource
            {
                Clip = CoinChime.Clip,
                Loops = true,
                Volume = 0,
            }
        );
        sound.loopClips.Add(hum);

        // The loop has to be asked for on each frame. Half a second after the last request the
        // volume is about 0.5, and after 1.1 seconds it has stopped.
        Listen(game, 0.5f, eachFrame: () => sound.PlayLoopClip(0, isMaxVolume: false));
        game.RunFor(0.5f);
        Assert.Equal(0.5f, hum.Volume, 0.05f);
        game.RunFor(0.6f);
        Assert.False(hum.IsPlaying);
    }

    private static BootedGame Listening()
    {
        // Made beforehand, or the frames would outrun their making.
        Task.WaitAll(ShopTune.Clip.Samples, CoinChime.Clip.Samples);
        return BootedGame.InStage();
    }

    private static void Switch(bool on)
    {
        // The stored flag is inverted, 1 meaning muted, and UpdateMute has to follow for the sound
        // manager to take it up.
        DataManager.Main.isMuteAudio.Value = on ? 0 : 1;
        SoundManager.Main!.UpdateMute();
    }

    private static float[] Listen(TestGame game, float seconds, Action? eachFrame = null)
    {
        const int PerFrame = Mixer.SampleRate / 60 * Mixer.Channels;
        var recording = new float[(int)MathF.Round(seconds * 60) * PerFrame];
        // The callback runs before the step and rendering after it, so a sound asked for in a
        // frame can be heard in that frame's samples.
        for (var at = 0; at < recording.Length; at += PerFrame)
        {
            eachFrame?.Invoke();
            game.Step();
            Mixer.Current.Render(recording.AsSpan(at, PerFrame));
        }
        return recording;
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
