namespace FringeAndFrock.Game;

/// <summary>Sends a character to a fixed point shortly after appearing.</summary>
public sealed class AbsNavPoint : Component
{
    private const float ActiveDelay = 1;

    public required Human human;
    public required SceneObject absPoint;

    protected override void OnEnable() =>
        Tweens.Delay(Object, ActiveDelay, () => human.MoveTo(absPoint.Position));
}
