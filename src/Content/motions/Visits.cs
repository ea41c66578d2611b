using static System.MathF;
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>What customers do in chairs and booths, left waiting or being worked on.</summary>
internal static class Visits
{
    /// <summary>How far the hip joint is above whatever is sat on.</summary>
    private const float Padding = 0.1f;

    /// <summary>The golden section of a life, so that neighbouring motes are never of an age.</summary>
    private const float MoteStagger = 0.382f;

    private static readonly Vector3 SeatedHead = new(0, Seat.Height + Padding + 0.92f, 0);
    private static readonly Vector3 ReclinedHead = new(0, Seat.Height + Padding + 0.8f, -0.45f);

    public static void AwaitCut(Puppet puppet)
    {
        Sit(puppet);
        WearCape(puppet);
    }

    public static void BeCut(Puppet puppet)
    {
        AwaitCut(puppet);
        puppet.Neck.Turn.Z = 4 * puppet.Wave(0.8f);
        puppet.Hair.Turn.Y = 4 * puppet.Wave(4.5f);
        puppet[Treat.Snippets].Scale = Vector3.One;
        for (var i = 0; i < Pampering.Motes; i++)
        {
            ref var snippet = ref Mote(puppet, i, perSecond: 1, out var age);
            var outward = Towards((i % 2 * 2 - 1) * (55 + i * 9), 0);
            snippet.Offset =
                SeatedHead
                + outward * (0.55f + 0.5f * age)
                + Vector3.UnitY * (0.35f + 2.4f * age - 4.1f * age * age);
            snippet.Scale *= 1.3f;
            snippet.Turn = new(0, i * 50, 500 * age + i * 80);
        }
    }

    public static void AwaitShampoo(Puppet puppet)
    {
        Sit(puppet);
        WearCape(puppet);
        puppet.Body.Turn.X = -Seat.BasinRecline;
        puppet.Neck.Turn.X = -4;
        foreach (var side in BothSides)
            puppet.Leg(side, forward: 84 - Seat.BasinRecline, outward: 7 + 4 * puppet.Wave(0.7f));
    }

    public static void BeLathered(Puppet puppet)
    {
        AwaitShampoo(puppet);
        puppet.ShutEyes();
        puppet.Neck.Turn = new(-4, 5 * puppet.Wave(3), 4 * puppet.Wave(1.5f));
        puppet[Treat.Foam].Scale = Vector3.One + new Vector3(1, -1, 1) * 0.035f * puppet.Wave(3);
        puppet[Treat.Bubbles].Scale = Vector3.One;
        for (var i = 0; i < Pampering.Motes; i++)
        {
            ref var bubble = ref Mote(puppet, i, perSecond: 0.65f, out var age);
            var drift = Towards(85 + i * 27 + 12 * Sin(age * 6), 0) * (0.5f + 0.4f * age);
            bubble.Offset = ReclinedHead + drift + Vector3.UnitY * (0.2f + 0.8f * age);
            bubble.Scale *= 0.7f + i % 3 * 0.25f;
        }
    }

    public static void Sit(Puppet puppet)
    {
        // The hop joint swings the figure over onto the seat and the root keeps it upright, so blending is hopping.
        puppet[Joint.Hop].Turn.X = -180;
        puppet[Joint.Root].Turn.X = 180;
        puppet.Body.Offset.Y = Seat.Height + Padding - Skeleton.HipHeight;
        puppet.Neck.Turn = new(-22, 8 * Sin(puppet.OwnTime * 0.8f), 3 * Sin(puppet.OwnTime * 1.3f));
        foreach (var side in BothSides)
        {
            puppet.Leg(side, forward: 76 + 10 * Sin(puppet.OwnTime * 5 + side * PI / 2), outward: 6);
            puppet.Arm(side, forward: 38, outward: 16);
        }
    }

    public static void BeDried(Puppet puppet)
    {
        Sit(puppet);
        puppet.ShutEyes();
        puppet.Neck.Turn.Z = 6 * puppet.Wave(1.4f);
        puppet.Hair.Turn = new(-5 + 3 * puppet.Wave(8), 7 * puppet.Wave(5.5f), 5 * puppet.Wave(7));
        puppet.Hair.Scale = new Vector3(1.16f, 1.1f, 1.05f) + new Vector3(0.05f * puppet.Wave(9));
        puppet[Treat.Breeze].Scale = Vector3.One;
        for (var i = 0; i < Pampering.Motes; i++)
        {
            ref var gust = ref Mote(puppet, i, perSecond: 1.8f, out var age);
            var fan = (i / (Pampering.Motes - 1f) - 0.5f) * 150;
            gust.Offset =
                SeatedHead
                + Towards(90, 90 - fan) * (0.6f + 0.5f * age)
                - Vector3.UnitZ * (0.1f + 0.3f * age);
            gust.Turn = new(-30, 0, -fan);
        }
    }

    /// <summary>A twirl with the arms out, then a look at each side in the mirror.</summary>
    public static void TryOn(Puppet puppet)
    {
        const float Seconds = 2.4f;
        var twirl = Min(1, Puppet.Cycle(puppet.Time / Seconds) * 3);
        var flourish = Sin(twirl * PI);
        var sway = puppet.Wave(2 / Seconds) * (1 - flourish);

        // From the back of the booth the face shows over the curtain.
        puppet.Body.Offset = new(0, 0.04f + 0.3f * flourish, -0.22f);
        puppet.Body.Turn = new(
            0,
            float.Ieee754Remainder(360 * Ease.InOutSine.At(twirl), 360) + 26 * sway,
            5 * sway
        );
        puppet.Neck.Turn = new(0, -18 * sway, -10 * sway);
        puppet.ShowFace();
        puppet.ShutEyes(twirl < 1);
        foreach (var side in BothSides)
            puppet.Arm(side, forward: 12, outward: 48 + 52 * flourish + side * 22 * sway);
    }

    private static void WearCape(Puppet puppet)
    {
        puppet[Treat.Cape].Scale = Vector3.One;
        puppet[Joint.LeftArm].Scale = puppet[Joint.RightArm].Scale = default;
    }

    /// <summary>One of a stream of specks, each of which grows at birth and shrinks away as its age reaches 1.</summary>
    private static ref JointPose Mote(Puppet puppet, int index, float perSecond, out float age)
    {
        age = Puppet.Cycle(puppet.Time * perSecond + index * MoteStagger);
        ref var mote = ref puppet[Treat.FirstMote + index];
        mote.Scale = new(Min(1, 6 * Min(age, 1 - age)));
        return ref mote;
    }
}
