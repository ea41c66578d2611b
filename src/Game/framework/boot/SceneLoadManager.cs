namespace FringeAndFrock.Game;

/// <summary>Changes stage behind a fade. Its object is the fade layer, and it is enabled until a change starts.</summary>
public sealed class SceneLoadManager : Component
{
    public float fadeDuration = 0.5f;
    public required Image fadeImage;

    public static SceneLoadManager Main => Scenes.Main<SceneLoadManager>()!;

    /// <summary>An empty name loads the current scene again.</summary>
    public void Load(string scene)
    {
        if (!Enabled)
            return;

        Enabled = false;
        Object.SetActive(true);
        Tweens
            .Value(Object, fadeImage.Color.A, 1, fadeDuration, SetFade)
            .Then(() =>
            {
                SceneCleaner.Cleaning();
                Scenes.Load(string.IsNullOrEmpty(scene) ? Scenes.ActiveName : scene);
            });
    }

    protected override void OnCreate()
    {
        SetFade(0);
        fadeImage.Enabled = true;
        Object.SetActive(false);
    }

    private void SetFade(float alpha) => fadeImage.Color = fadeImage.Color with { A = alpha };
}
