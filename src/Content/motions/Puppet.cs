using static System.MathF;

namespace FringeAndFrock.Content;

/// <summary>
/// One character's pose while a motion works on it. It starts out standing with nothing in its hands. Sides are
/// -1 for its left and 1 for its right, and places are measured from between its feet.
/// </summary>
internal readonly ref struct Puppet
{
    private const float CameraPitch = 50;
    private const float SecondsBetweenBlinks = 3.4f;
    private const float EyesOpenShare = 0.96f;

    private readonly Span<JointPose> pose;

    public Puppet(Span<JointPose> pose, float time, Animator animator)
    {
        this.pose = pose;
        var model = animator.Object;
        Time = time;
        Speed = animator.GetFloat(Motions.Speed);
        CameraBearing = float.RadiansToDegrees(Atan2(-model.Right.Z, -model.Forward.Z));
        OwnTime = Speed > 0 ? time : time + model.Position.X * 1.7f + model.Position.Z * 2.3f;

        foreach (ref var extra in pose[((int)Joint.Root + 1)..])
            extra.Scale = default;
        ShutEyes(Cycle(OwnTime / SecondsBetweenBlinks) > EyesOpenShare);
        Arm(-1, outward: 20);
        Arm(1, outward: 20);
    }

    public float Time { get; }
    public float Speed { get; }

    /// <summary>The time, shifted by where the character stands, so that a queue does not breathe and blink as one.</summary>
    public float OwnTime { get; }

    /// <summary>How many degrees to the right the character would have to turn to face the camera.</summary>
    public float CameraBearing { get; }

    /// <summary>The side that the camera is on. Straight ahead and behind count as the right, without dithering.</summary>
    public int CameraSide => CameraBearing is < -12 and > -168 ? -1 : 1;

    /// <summary>From -1 to 1: how squarely the camera is to the left or right.</summary>
    public float Profile => Sin(float.DegreesToRadians(CameraBearing));

    public Vector3 ToCamera => Sculpting.Towards(CameraBearing, CameraPitch);

    public ref JointPose Body => ref this[Joint.Body];
    public ref JointPose Neck => ref this[Joint.Neck];
    public ref JointPose Hair => ref this[Joint.Hair];

    public ref JointPose this[Joint joint] => ref pose[(int)joint];
    public ref JointPose this[Tool tool] => ref pose[(int)tool];
    public ref JointPose this[Treat treat] => ref pose[(int)treat];

    /// <summary>The part of a turn, from 0 to 1, that is left after the whole ones.</summary>
    public static float Cycle(float turns) => turns - Floor(turns);

    public float Wave(float perSecond, float shift = 0) => Sin((Time * perSecond + shift) * Tau);

    public void ShutEyes(bool shut = true)
    {
        this[Joint.OpenEyes].Scale = new(shut ? 0 : 1);
        this[Joint.ShutEyes].Scale = new(shut ? 1 : 0);
    }

    /// <summary>Plays to the camera as an actor does: chin up, and head turned out when seen from the side.</summary>
    public void ShowFace(float turn = 34)
    {
        Neck.Turn.Y += Profile * turn;
        var (across, facing) = SinCos(float.DegreesToRadians(CameraBearing - Body.Turn.Y - Neck.Turn.Y));
        Neck.Turn += new Vector3(-11 - 15 * facing - Body.Turn.X, 0, 20 * across);
    }

    public void Arm(int side, float forward = 0, float outward = 0) =>
        ArmOn(side).Turn = new(-forward, 0, side * outward);

    public void Leg(int side, float forward = 0, float outward = 0) =>
        this[side < 0 ? Joint.LeftLeg : Joint.RightLeg].Turn = new(-forward, 0, side * outward);

    /// <summary>Stretches a hand towards a place, from the body as posed so far, and tells how far it got.</summary>
    public Vector3 Reach(int side, Vector3 place)
    {
        var turn = Rotations.Euler(Body.Turn);
        var hips = Body.Offset + new Vector3(0, Skeleton.HipHeight, 0);
        var shoulder = hips + Vector3.Transform(Skeleton.Shoulder(side), turn);
        var reach = (place - shoulder).ClampLength(Skeleton.ArmLength * 1.5f);
        var way = Vector3.Transform(reach, Quaternion.Conjugate(turn)).NormalizedOrZero();

        ref var arm = ref ArmOn(side);
        arm.Turn = Vector3.RadiansToDegrees(new(Atan2(-way.Z, -way.Y), 0, Asin(Math.Clamp(way.X, -1, 1))));
        arm.Scale.Y = Max(0.8f, reach.Length() / Skeleton.ArmLength);
        return shoulder + reach;
    }

    /// <summary>
    /// Shows a tool broadside to the camera, leaning so many degrees towards the work. It is brought forward
    /// along the line of sight, where it still seems to be in the hand but no big head can hide it.
    /// </summary>
    public void Brandish(Tool tool, Vector3 hand, float lean, float forward = 0.7f) =>
        this[tool] = new() { Offset = hand + ToCamera * forward, Turn = new(-45 * Profile, 90, lean) };

    private ref JointPose ArmOn(int side) => ref this[side < 0 ? Joint.LeftArm : Joint.RightArm];
}
