namespace FringeAndFrock.Game;

/// <summary>Spins its object about its own axes, steadily or with a sway.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    /// <summary>How far the speed swings to either side.</summary>
    public float sinWave;

    /// <summary>The phase of the swing, in radians.</summary>
    public float initialSinWave;
    public bool initialRandom;
    public float initial;
    public Vector3 axis = Vector3.UnitY;

    protected override void OnFirstFrame()
    {
        if (!initialRandom)
            return;

        initial = Chance.Range(0, 360);
        Object.Turn(Vector3.UnitY * initial);
    }

    protected override void OnLateFrame() =>
        Object.Turn(axis * Clock.Delta * (speed + sinWave * MathF.Sin(Clock.Time + initialSinWave)));
}
