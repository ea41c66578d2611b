namespace FringeAndFrock.Engine;

/// <summary>A destroyed object reads as gone: these turn a reference to one into null.</summary>
public static class Liveness
{
    public static SceneObject? IfAlive(this SceneObject? target) =>
        target is { IsDestroyed: false } ? target : null;

    public static T? IfAlive<T>(this T? component)
        where T : Component => component is { Object.IsDestroyed: false } ? component : null;
}
