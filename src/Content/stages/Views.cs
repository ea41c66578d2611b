namespace FringeAndFrock.Content;

/// <summary>The cameras. All look the same way, so a change of view is a plain glide.</summary>
public static class Views
{
    public const int TutorialPriority = 5;
    public const int FocusPriority = 10;
    public const float Width = 10.5f;
    public const float CloseWidth = 9;

    public static void Add(SceneObject player, Color sky)
    {
        new SceneObject("Camera").Add(new Camera { Background = sky });
        new SceneObject("PlayerView").Add(
            new VirtualCamera
            {
                Follow = player,
                Lag = 0.1f,
                ViewWidth = Width,
                AimOffset = new(0, 0, 1),
            }
        );
    }
}
