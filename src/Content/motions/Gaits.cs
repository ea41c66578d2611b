/*
 * Poses a figure that stands, walks or skates, with or without a load. Stride and Breathe lay the
 * groundwork and assign much of what they touch, so they come before a motion's own turns.
 * ShowFace then adds to the neck, and in the laden motions Carry comes last, because it replaces
 * the arms and reaches from the finished body.
 */
using static System.MathF;
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>Standing and getting about, with empty hands or full.</summary>
internal static class Gaits
{
    /// <summary>
    /// Full cycles, each of a right and a left step, so the body bounces five times a second.
    /// </summary>
    private const float StridesPerSecond = 2.5f;
    private const float FullStrideSpeed = 2.2f;

    /// <summary>Queues stand with their backs to the camera, so whoever does looks round now and then.</summary>
    public static void Stand(Puppet puppet)
    {
        // Nothing until the camera is more than 90 degrees off, then rising to 1 straight behind:
        // a bearing of 135 gives 0.5.
        var away = Max(0, Abs(puppet.CameraBearing) - 90) / 90;
        // The sine repeats about every six seconds. Clamping keeps the glance at 0 while the sine
        // is below a sixth and holds it at 1 above about 0.58, so the figure looks round, lingers
        // and turns back.
        var glance = Ease.InOutSine.At(Math.Clamp(2.4f * Sin(puppet.OwnTime * 1.05f - 1) - 0.4f, 0, 1));
        Breathe(puppet);
        puppet.Body.Turn.Y = puppet.CameraSide * 66 * away * glance;
        // ShowFace scales its turn by Profile, which is near 0 when the camera is right behind, so
        // the neck must get its share of the glance here.
        puppet.Neck.Turn.Y += puppet.Body.Turn.Y;
        puppet.ShowFace(turn: 42);
    }

    public static void Walk(Puppet puppet)
    {
        var swing = Stride(puppet);
        puppet.Body.Turn = new(7 * Vigour(puppet), 9 * swing, 3 * swing);
        puppet.Neck.Turn = new(0, -7 * swing, -4 * swing);
        // The sign is opposite to that of the legs in Stride, so each arm swings against the leg
        // on its side.
        foreach (var side in BothSides)
            puppet.Arm(side, forward: 8 - side * 58 * swing, outward: 26);
        puppet.ShowFace();
    }

    public static void StandLaden(Puppet puppet)
    {
        Breathe(puppet);
        puppet.ShowFace();
        Carry(puppet);
    }

    public static void WalkLaden(Puppet puppet)
    {
        puppet.Body.Turn = new(-3, 0, 4 * Stride(puppet));
        puppet.ShowFace();
        Carry(puppet);
    }

    public static void Skate(Puppet puppet)
    {
        var carve = puppet.Wave(0.9f);
        puppet.Body.Offset.Y = -0.04f + 0.015f * puppet.Wave(1.8f);
        // The body stands 58 degrees sideways on the board and the neck takes back 48, which
        // leaves the face nearly forward before ShowFace.
        puppet.Body.Turn = new(6 + 5 * carve, 58, 8);
        puppet.Neck.Turn = new(0, -48, -8);
        puppet.Hair.Turn.X = -4 + 2 * puppet.Wave(7);
        foreach (var side in BothSides)
        {
            puppet.Leg(side, forward: 8, outward: 24 - side * 8);
            puppet.Arm(side, forward: 10, outward: 74 + side * 14 * carve);
        }
        puppet.ShowFace();
    }

    public static void SkateLaden(Puppet puppet)
    {
        puppet.Body.Offset.Y = -0.03f;
        puppet.Body.Turn = new(4, 0, 5 * puppet.Wave(0.9f));
        puppet.Hair.Turn.X = -4 + 2 * puppet.Wave(7);
        foreach (var side in BothSides)
            puppet.Leg(side, forward: 4 + side * 28);
        puppet.ShowFace();
        Carry(puppet);
    }

    /// <summary>Moves the legs to suit the speed, and tells how far forward the right one is, from -1 to 1.</summary>
    public static float Stride(Puppet puppet)
    {
        var vigour = Vigour(puppet);
        // The swing shrinks with speed but its rhythm does not. At speed 0 the legs stay straight,
        // so this can also run under a worker standing at a job.
        var swing = puppet.Wave(StridesPerSecond) * vigour;
        puppet.Body.Offset.Y += 0.08f * Abs(swing);
        puppet.Hair.Offset.Y = 0.018f * vigour * puppet.Wave(2 * StridesPerSecond, 0.55f);
        foreach (var side in BothSides)
            puppet.Leg(side, forward: side * 54 * swing);
        return swing;
    }

    private static void Breathe(Puppet puppet)
    {
        // Runs on OwnTime, which differs with the place where a figure stands, unlike the Time
        // behind Wave.
        var breath = Sin(puppet.OwnTime * 2.6f);
        puppet.Body.Offset.Y = 0.008f * breath;
        puppet.Body.Turn.Z = 1.5f * Sin(puppet.OwnTime * 1.1f);
        puppet.Neck.Turn = new(
            1.5f * breath,
            9 * Sin(puppet.OwnTime * 0.7f),
            -3 * Sin(puppet.OwnTime * 1.1f - 0.6f)
        );
        foreach (var side in BothSides)
            puppet.Arm(side, forward: 4, outward: 22 + 3 * breath);
    }

    /// <summary>
    /// The root keeps slow steps visible: a quarter of the full speed, 0.55, still gives half a
    /// swing. Speed must not be negative, or the result is NaN and spreads through the pose.
    /// </summary>
    private static float Vigour(Puppet puppet) => Min(1, Sqrt(puppet.Speed / FullStrideSpeed));

    private static void Carry(Puppet puppet)
    {
        // Hanging back keeps the nose out of a tall stack.
        puppet.Body.Offset.Z = -0.14f;
        // The body is moved back first because Reach takes the shoulder from its offset; the other
        // way round, the hands would miss the load.
        foreach (var side in BothSides)
            puppet.Reach(side, Skeleton.CarryPoint + new Vector3(side * 0.22f, 0.02f, -0.12f));
    }
}
