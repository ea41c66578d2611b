namespace FringeAndFrock.Engine;

public static class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float PhysicsStep = 1f / 60;

    /// <summary>The game time that this frame covers. There is no time scale; long frames are clamped.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>The real time that this frame covers, however long it was.</summary>
    public static float RealDelta => Runtime.Current.Clock.RealDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)Runtime.Current.Clock.Time;

    /// <summary>Seconds since the start, pauses and stalls included.</summary>
    public static float RealTime => (float)Runtime.Current.Clock.RealTime;

    public static int Frame => Runtime.Current.Clock.Frame;

    public static DateTimeOffset Now => Runtime.Current.Host.Calendar();
}
