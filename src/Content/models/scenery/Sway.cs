namespace FringeAndFrock.Content;

/// <summary>Rocks its object gently about its foot: a tree in the breeze, a boat on the swell.</summary>
internal sealed class Sway : Component
{
    private const float Degrees = 2.2f;
    private const float Pace = 1.3f;

    private float phase;

    protected override void OnCreate() => phase = Position.X + Position.Z;

    protected override void OnFrame()
    {
        phase = (phase + Pace * Clock.Delta) % MathF.Tau;
        Object.LocalRotation = Rotations.Euler(0, 0, Degrees * MathF.Sin(phase));
    }
}
