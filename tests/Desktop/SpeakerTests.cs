/*
 * Runs the real game with SDL's disk audio driver, which writes the sound into a file, and reads
 * that file back to tell music from silence. Both runs share one home folder, so the preference
 * saved between them reaches the second.
 */
namespace FringeAndFrock.Tests;

public sealed class SpeakerTests : IDisposable
{
    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    [Fact]
    public void Music_reaches_the_sound_device_unless_the_switch_is_off()
    {
        var heard = Record("on.raw", until: recording => recording.Count(part => part != 0) > 50_000);

        using (var save = new PreferenceFile(home["fringe-and-frock"], Assert.Fail))
            save.Save([new("SoundOff", Int: 1)], isUrgent: true);
        // The muted run must record over twice as much as the audible one, so its silence is not
        // merely music that has yet to start.
        var muted = Record("off.raw", until: recording => recording.Length > 2 * heard.Length);

        Assert.DoesNotContain(muted, part => part != 0);
    }

    private byte[] Record(string name, Func<byte[], bool> until)
    {
        using var game = new RunningProgram(
            display,
            home,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", home[name])
        );
        game.AwaitWindow();
        Eventually.True(() => File.Exists(home[name]) && until(File.ReadAllBytes(home[name])));
        Assert.Equal(0, game.Stop(Signals.Terminate));
        return File.ReadAllBytes(home[name]);
    }
}
