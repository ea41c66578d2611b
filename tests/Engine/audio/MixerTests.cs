/*
 * Renders blocks straight from the mixer, without a sound device, and reads the loudness off the
 * samples. Play starts a clip on a new object, and each Listen renders the stretch that follows
 * the one before. Clips have a constant height, so a steady sample is the sum of height times
 * volume over the voices. Where waiting matters, a second thread renders in the device's place.
 */
using System.Diagnostics;

namespace FringeAndFrock.Tests;

public sealed class MixerTests : IDisposable
{
    // The most a voice's loudness may move from one sample to the next, so that no change clicks.
    private const float GlideStep = 100f / Mixer.SampleRate;

    private readonly TestGame game = TestGame.With(() => new SceneObject("ears").Add(new AudioListener()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_voice_glides_to_a_new_volume_fades_out_when_paused_or_stopped_and_a_pause_goes_on()
    {
        var hum = Play(Steady(0.5f), loops: true);
        Assert.Equal(0.5f, Listen(0.05f)[^1], 0.001f);

        hum.Volume = 0.2f;
        var gliding = Listen(0.05f);
        // The clip is 0.5 high, so the samples move half as fast as the loudness, with 1% allowed
        // for rounding. The lower bound shows that the change did happen within this block and at
        // a fair pace. It ends at 0.5 * 0.2 = 0.1.
        Assert.InRange(Steepest(gliding), GlideStep / 4, GlideStep / 2 * 1.01f);
        Assert.Equal(0.1f, gliding[^1], 0.001f);

        hum.Pause();
        var pausing = Listen(0.05f);
        // The source reports the pause at once, though the fade is still to be heard in the
        // samples.
        Assert.False(hum.IsPlaying);
        Assert.True(Steepest(pausing) <= GlideStep / 2 * 1.01f);
        Assert.Equal(0, pausing[^1]);

        hum.Play();
        Assert.True(hum.IsPlaying);
        Assert.Equal(0.1f, Listen(0.05f)[^1], 0.001f);

        hum.Stop();
        var stopping = Listen(0.05f);
        Assert.True(Steepest(stopping) <= GlideStep / 2 * 1.01f);
        Assert.Equal(0, stopping[^1]);
        Assert.Equal(0, Peak(Listen(0.05f)));
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_and_its_source_says_so()
    {
        var beep = Play(Steady(0.5f, seconds: 0.05f), loops: false);
        Assert.True(beep.IsPlaying);

        var heard = Listen(0.1f);

        // This sample lies 0.02 s into a beep of 0.05 s; the last one lies at 0.1 s, well after
        // its end.
        Assert.Equal(0.5f, heard[Mixer.SampleRate / 50 * Mixer.Channels], 0.001f);
        Assert.Equal(0, heard[^1]);
        Assert.False(beep.IsPlaying);
    }

    [Fact]
    public void The_sound_device_is_never_kept_waiting_for_a_clip_that_is_still_being_made()
    {
        using var gate = new ManualResetEventSlim();
        Play(HeldBack(gate), loops: true);

        var mixer = Mixer.Current;
        // Starts as NaN, so that the comparison with 0 cannot pass unless the thread has stored a
        // result.
        var first = float.NaN;
        var device = new Thread(() => first = Peak(Listen(0.05f, mixer))) { IsBackground = true };
        device.Start();
        // The gate is still shut, so a mixer that waited for the clip would not come back and the
        // join would time out.
        Assert.True(device.Join(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, first);

        gate.Set();
        // Polled, because the clip is finished on another thread some time after the gate opens.
        // Its height of 0.5 clears the 0.4 asked for.
        Eventually.True(() => Peak(Listen(0.01f)) > 0.4f);
    }

    [Fact]
    public void What_the_frame_loop_starts_while_a_block_is_mixed_waits_for_nothing_and_is_heard_once_from_the_next()
    {
        const int Hums = 20;
        const float Hum = 0.01f;
        for (var i = 0; i < Hums; i++)
            Play(Steady(Hum), loops: true);
        Listen(0.05f);
        // Its samples are ready before the clock starts, so making them does not count as waiting.
        var chime = Steady(0.05f);

        // Long enough to be well under way when the frame loop starts something, on however busy a machine. The
        // voices are added one after the other over the whole block, so its last sample holds every hum only
        // once the last of them is mixed.
        var mixer = Mixer.Current;
        var block = new float[30 * Mixer.SampleRate * Mixer.Channels];
        var device = new Thread(() => mixer.Render(block)) { IsBackground = true };
        device.Start();
        // A first sample other than 0 proves that the device thread is in the middle of the block.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref block[0]) != 0, Eventually.Patience));

        var clock = Stopwatch.StartNew();
        for (var i = 0; i < 3; i++)
            Play(chime, loops: true);
        var ears = Scenes.Find<AudioListener>()!.Object;
        // Turning the listener off and on must not wait for the block either.
        ears.SetActive(false);
        ears.SetActive(true);
        // Has to be read before the join. All twenty hums add up to 0.2, so a last sample below
        // 19.5 * 0.01 = 0.195 means that the block was still being mixed when the frame loop got
        // through.
        var (waited, end) = (clock.Elapsed.TotalMilliseconds, Volatile.Read(ref block[^1]));

        Assert.True(device.Join(TimeSpan.FromSeconds(60)));
        Assert.True(
            end < (Hums - 0.5f) * Hum,
            $"Starting three sounds took {waited:F1} ms, and came back only once the block was mixed to its end"
        );
        // Twenty hums of 0.01 and three chimes of 0.05 make 0.35. A chime lost or heard twice
        // would be off by 0.05.
        Assert.Equal(0.35f, Listen(0.01f)[^1], 0.001f);
    }

    // One height throughout, so that what is heard is the voice's loudness. Made beforehand, so the first block hears it.
    private static AudioClip Steady(float height, float seconds = 1)
    {
        var clip = new AudioClip(() => [.. Enumerable.Repeat(height, (int)(seconds * Mixer.SampleRate) * 2)]);
        clip.Samples.Wait();
        return clip;
    }

    // Made on another thread, and only once the test lets it.
    private static AudioClip HeldBack(ManualResetEventSlim gate) =>
        new(() =>
        {
            gate.Wait();
            return [.. Enumerable.Repeat(0.5f, Mixer.SampleRate * Mixer.Channels)];
        });

    private static AudioSource Play(AudioClip clip, bool loops)
    {
        var source = new SceneObject("speaker").Add(new AudioSource { Clip = clip, Loops = loops });
        source.Play();
        return source;
    }

    private static float[] Listen(float seconds, Mixer? mixer = null)
    {
        // Rounds to whole moments before multiplying by the channels, so that a block never ends
        // between two channels.
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        (mixer ?? Mixer.Current).Render(output);
        return output;
    }

    /// <summary>
    /// Channels alternate in the array, so neighbours in time are two apart; only the first channel
    /// is compared. Needs at least two moments of sound, as Max throws on an empty sequence.
    /// </summary>
    private static float Steepest(float[] samples) =>
        Enumerable.Range(1, samples.Length / 2 - 1).Max(i => MathF.Abs(samples[2 * i] - samples[2 * i - 2]));

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
