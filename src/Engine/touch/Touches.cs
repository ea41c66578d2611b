namespace FringeAndFrock.Engine;

/// <summary>The touch screen. What a host feeds in is played back in order at the start of the next frame.</summary>
public static class Touches
{
    /// <summary>The fingers that are down. One is still listed during its own release.</summary>
    public static IReadOnlyList<Pointer> Fingers => Router.Fingers;

    private static TouchRouter Router => Runtime.Current.Touches;

    public static void Press(Vector2 pixel, int finger = 0) =>
        Router.Feed(TouchRouter.Phase.Press, finger, pixel);

    public static void Move(Vector2 pixel, int finger = 0) =>
        Router.Feed(TouchRouter.Phase.Move, finger, pixel);

    public static void Release(Vector2 pixel, int finger = 0) =>
        Router.Feed(TouchRouter.Phase.Release, finger, pixel);

    /// <summary>Lifts every finger now, without a click. The rest of their movement is ignored.</summary>
    public static void EndAll() => Router.EndAll();

    /// <summary>The widget whose handlers a finger at that pixel would reach.</summary>
    public static SceneObject? TargetAt(Vector2 pixel) => Router.TargetAt(pixel);
}
