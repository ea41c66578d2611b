/*
 * Poses a worker for each job by writing joint and tool poses into the puppet's span. Order
 * matters throughout: the body is set first, then any neck turn, because ShowFace reads both and
 * adds to the neck's, and Reach measures the shoulder from the body as posed by then. Cut and Dry
 * take their stance and working hand from AttendToHead and then hang a tool on the place it
 * returns.
 */
using static System.MathF;
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>What workers do at their spots. The work is straight ahead of them.</summary>
internal static class Chores
{
    public static void Serve(Puppet puppet)
    {
        // Added, not assigned, because a walking worker's Gaits.Stride runs before the chore and
        // has already put its bounce in this offset.
        puppet.Body.Offset.Y += 0.03f + 0.02f * puppet.Wave(2);
        puppet.Body.Turn = new(5, 0, 3 * puppet.Wave(1));
        puppet.Neck.Turn = new(4 * puppet.Wave(2, 0.2f), 0, -6 * puppet.Wave(1));
        puppet.ShowFace();
        // Shifts of a quarter turn either way leave the hands half a cycle apart, so one is at
        // 1.04 when the other is at 0.8.
        foreach (var side in BothSides)
            puppet.Reach(side, new(side * 0.46f, 0.92f + 0.12f * puppet.Wave(3, side * 0.25f), 0.36f));
    }

    public static void Cut(Puppet puppet)
    {
        var roam = puppet.Wave(0.8f);
        var hand = AttendToHead(puppet, lift: 0.09f * roam);
        var (lean, gape) = (4 - 7 * roam, 19 + 13 * puppet.Wave(4.5f));
        // Needed for the turn it works out at the mean lean, from which the screw is found; the
        // pose itself is then replaced.
        puppet.Brandish(Tool.UpperBlade, hand, lean);
        var screw = hand + Vector3.Transform(new(0, 0.22f, 0), Rotations.Euler(puppet[Tool.UpperBlade].Turn));
        // Both blades pivot on the screw and lean equally to either side of the mean, so they
        // stand twice the gape apart, from 12 to 64 degrees.
        puppet.Brandish(Tool.UpperBlade, screw, lean - gape);
        puppet.Brandish(Tool.LowerBlade, screw, lean + gape, forward: 0.77f);
    }

    public static void Dry(Puppet puppet)
    {
        var roam = puppet.Wave(1.4f);
        // One wave drives both height and lean: the dryer leans -20 at the top of its path and -48
        // at the bottom.
        puppet.Brandish(
            Tool.Dryer,
            AttendToHead(puppet, lift: 0.07f * roam - 0.2f, distance: 0.56f),
            -34 + 14 * roam
        );
    }

    public static void Lather(Puppet puppet)
    {
        puppet.Body.Offset += new Vector3(0, 0.05f + 0.02f * puppet.Wave(3), -0.16f);
        puppet.Body.Turn = new(4, puppet.Profile * 40 + 6 * puppet.Wave(3), 0);
        puppet.Neck.Turn.Z = 5 * puppet.Wave(1.5f);
        puppet.ShowFace(turn: 22);
        foreach (var side in BothSides)
        {
            // Height and depth run a quarter cycle apart, which makes a circle of radius 0.1, with
            // the two hands at opposite points of it.
            var rub =
                new Vector3(0, puppet.Wave(3, side * 0.25f), puppet.Wave(3, side * 0.25f + 0.25f)) * 0.1f;
            // The hand on the camera's side goes lower, so that it does not cover the other: in
            // full profile they centre on 0.84 and 1.2.
            var hand = puppet.Reach(
                side,
                new Vector3(side * 0.26f, 1.02f - side * puppet.Profile * 0.18f, 0.62f) + rub
            );
            puppet[side < 0 ? Tool.LeftSuds : Tool.RightSuds] = new()
            {
                Offset = hand + puppet.ToCamera * 0.2f,
                Scale = new(1 + rub.Y),
            };
        }
    }

    public static void Sweep(Puppet puppet)
    {
        // A step back puts the broom, and not the feet, in the sweepings.
        puppet[Joint.Root].Offset.Z = -0.35f;
        var stroke = puppet.Wave(1.9f);
        puppet.Body.Turn = new(6, puppet.Profile * 25 + 12 * stroke, -4 * stroke);
        puppet.ShowFace();

        // Held out to one side, the broom shows even from behind.
        var side = puppet.CameraSide;
        var grip = new Vector3(side * 0.16f, 0.86f, 0.34f);
        var tilt = new Vector3(-34, side * float.Lerp(88, 44, Abs(puppet.Profile)) + 30 * stroke, 0);
        var handle = Vector3.Transform(-Vector3.UnitY, Rotations.Euler(tilt));
        // The grip's height follows from the tilt, so that the point one broom length down the
        // handle stays 0.03 above the ground throughout the stroke.
        grip.Y = -handle.Y * ToolModels.BroomLength + 0.03f;
        puppet[Tool.Broom] = new() { Offset = grip, Turn = tilt };
        puppet.Reach(-side, grip);
        puppet.Reach(side, grip + handle * 0.28f);
    }

    public static void Scrub(Puppet puppet)
    {
        var side = puppet.CameraSide;
        var circle = new Vector3(puppet.Wave(2.6f), 0, puppet.Wave(2.6f, 0.25f));
        puppet.Body.Turn = new(9 + 3 * circle.Z, puppet.Profile * 18 + 7 * circle.X, 0);
        puppet.ShowFace();
        puppet.Arm(-side, forward: -20, outward: 42);
        var hand = puppet.Reach(
            side,
            new Vector3(side * float.Lerp(0.62f, 0.36f, Abs(puppet.Profile)), 0.95f, 0.46f) + circle * 0.14f
        );
        puppet[Tool.Sponge] = new()
        {
            Offset = hand + new Vector3(side * 0.08f, -0.04f, 0.06f) + puppet.ToCamera * 0.15f,
            Turn = new(0, 18 * circle.X, 0),
        };
    }

    /// <summary>Opens the body to the camera and raises the hand nearer the customer. Tells where that hand is.</summary>
    private static Vector3 AttendToHead(Puppet puppet, float lift, float distance = 0.5f)
    {
        var side = puppet.CameraSide;
        var openness = Abs(puppet.Profile);
        puppet.Body.Offset += new Vector3(0, 0.04f + 0.02f * puppet.Wave(1.6f), -0.12f * openness);
        puppet.Body.Turn = new(0, puppet.Profile * 58, 0);
        puppet.Neck.Turn.Z = 4 * puppet.Wave(0.8f);
        puppet.ShowFace(turn: 4);
        puppet.Arm(side, forward: 20, outward: 40);
        // Head-on, the hand is held 0.7 out to its own side; in full profile, with the body turned
        // 58 degrees, it comes 0.1 past the middle.
        return puppet.Reach(-side, new(side * float.Lerp(-0.7f, 0.1f, openness), 1.12f + lift, distance));
    }
}
