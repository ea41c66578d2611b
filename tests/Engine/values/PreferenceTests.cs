/*
 * Checks what preferences survive a restart, either a crash or a proper quit. Each test writes
 * values, lets frames run, restarts the game and reads them back.
 */
namespace FringeAndFrock.Tests;

public class PreferenceTests
{
    [Theory]
    [InlineData(0.1f, false, 0)]
    [InlineData(0.1f, true, 7)]
    [InlineData(1.1f, false, 7)]
    public void A_crash_keeps_what_was_flushed_or_is_a_second_old(float seconds, bool flush, int kept)
    {
        using var game = TestGame.With();
        Preferences.SetInt("coins", 7);
        if (flush)
            Preferences.Flush();
        game.RunFor(seconds);

        // Without a flush the value must have waited a second: 0.1 s loses it and reads as 0, 1.1
        // s keeps it.
        game.Restart(crash: true);

        Assert.Equal(kept, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_flush_in_mid_frame_stores_the_state_at_the_end_of_that_frame()
    {
        using var game = TestGame.With();
        Tweens.Delay(
            null,
            0,
            () =>
            {
                Preferences.SetInt("pile", 0);
                Preferences.Flush();
                // A failure here also leaves the balance unset, so the last assertion catches it
                // too.
                Assert.Empty(game.Disk.Load());
                Preferences.SetInt("balance", 10);
            }
        );
        game.Step();

        game.Restart(crash: true);

        // The fallback of -1 tells a stored 0 from a missing pile.
        Assert.Equal((0, 10), (Preferences.GetInt("pile", -1), Preferences.GetInt("balance")));
    }

    [Fact]
    public void Quitting_keeps_every_type_and_a_key_read_as_another_type_is_absent()
    {
        using var game = TestGame.With();
        Preferences.SetFloat("volume", 0.5f);
        Preferences.SetString("stage", "Level2");

        game.Restart();

        Assert.Equal(
            (0.5f, "Level2", -1),
            (Preferences.GetFloat("volume"), Preferences.GetString("stage"), Preferences.GetInt("stage", -1))
        );
    }
}
