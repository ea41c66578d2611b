/*
 * Keeps game time, which gains at most 0.1 seconds a frame, beside real time, which is not
 * clamped.
 */
namespace FringeAndFrock.Engine;

internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public int Frame { get; private set; }

    /// <summary>
    /// A frame of 0.25 seconds adds 0.1 to Time but 0.25 to RealTime.
    /// </summary>
    public void Advance(float seconds)
    {
        Delta = MathF.Min(seconds, LongestFrame);
        RealDelta = seconds;
        Time += Delta;
        RealTime += seconds;
        Frame++;
    }

    public void Idle(float seconds) => RealTime += seconds;
}
