/*
 * Steps a game by hand to check the timing of vibrations and particle effects. The vibration test
 * counts what reaches the device outside the game; the effect test plays, replays and stops
 * effects by their index in the manager and looks at whether they are still awake.
 */
namespace FringeAndFrock.Tests;

public class FeedbackTests
{
    [Fact]
    public void Booked_vibrations_keep_their_interval_and_obey_the_switch()
    {
        using var game = BootedGame.InStage();
        var device = game.Outside.Device;

        // Booking on each of 60 frames, about one second, with an interval of 0.4 lets through
        // three: near 0, 0.4 and 0.8 seconds.
        for (var frame = 0; frame < 60; frame++, game.Step())
            HapticManager.Main.ReservationHaptic(HapticType.LightImpact, 0.4f);
        Assert.Equal((3, HapticType.LightImpact), (device.Vibrations, device.LastVibration));

        DataManager.Main.isMuteHaptic.Value = 1;
        HapticManager.Main.Play(HapticType.MediumImpact);
        game.Step();
        DataManager.Main.isMuteHaptic.Value = 0;
        // The extra second after switching back shows that a muted request is dropped, not
        // postponed.
        game.RunFor(1);
        Assert.Equal(3, device.Vibrations);
        Assert.Single(Scenes.FindAll<HapticManager>());
    }

    [Fact]
    public void An_effect_is_hidden_one_lifetime_after_its_last_play_or_its_stop()
    {
        ParticleEffect burst = null!,
            stream = null!;
        using var game = TestGame.With(() =>
        {
            burst = new SceneObject("burst").Add(new ParticleEffect { Pictures = [], Lifetime = (0.5f, 1) });
            stream = new SceneObject("stream").Add(
                new ParticleEffect
                {
                    Pictures = [],
                    Lifetime = (0.5f, 1),
                    Loops = true,
                }
            );
            new SceneObject("effects").Add(new EffectManager { effects = [burst, stream] });
        });
        var effects = EffectManager.Main;
        // A play requested before the first step leaves the effect hidden.
        effects.Play(0);
        Assert.False(burst.IsAwake);

        game.Step();
        effects.Play(0);
        effects.Play(1);
        game.RunFor(0.8f);
        // The longest lifetime is 1 second. This replay at 0.8 restarts the count, so the effect
        // is awake at 1.6 and hidden at 1.9, which is 1.1 after the last play.
        effects.Play(0, new(3, 0, 4), Vector3.UnitY);
        game.RunFor(0.8f);
        Assert.Equal((true, new Vector3(3, 0, 4)), (burst.IsAwake, burst.Position));
        game.RunFor(0.3f);
        Assert.Equal((false, true), (burst.IsAwake, stream.IsEmitting));

        effects.Stop(1);
        game.RunFor(1.1f);
        Assert.False(stream.IsAwake);
    }
}
