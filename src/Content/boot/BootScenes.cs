/*
 * Pairs each boot scene's name with the function that fills it. Both draw the same BootScreen, and
 * Init also sets up the start, the saved values, the sound, the ad countdown and the save warning.
 */
namespace FringeAndFrock.Content;

/// <summary>The two scenes before the first stage. They look alike, so the player sees one screen.</summary>
public static class BootScenes
{
    public static SceneDefinition Consent { get; } =
        new(
            Boot.ConsentScene,
            () =>
            {
                // The returned label is dropped here; only Init hands it on, to Startup as its
                // progress message.
                BootScreen.Build();
                new SceneObject("Consent step").Add(new GDPR());
            }
        );

    public static SceneDefinition Init { get; } =
        new(
            Boot.InitScene,
            () =>
            {
                var startup = new SceneObject("Startup");
                startup.Add(new Startup { initMessage = BootScreen.Build() });
                SavedValues.AddTo(startup, Boot.InitScene);
                AddSound();
                AdCountdown.Build();
                SaveWarningView.Build();
            }
        );

    private static void AddSound()
    {
        var sound = new SceneObject("Sound");
        sound.Add(new AudioListener());
        // Effects and music have separate sources, so the looping tune keeps its own clip.
        sound.Add(
            new SoundManager
            {
                speaker = sound.Add(new AudioSource()),
                bgm = sound.Add(new AudioSource { Clip = ShopTune.Clip, Loops = true }),
                clips = [CoinChime.Clip],
            }
        );
    }
}
