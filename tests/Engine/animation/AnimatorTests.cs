/*
 * Drives a small animator through its flag and trigger, and checks the state it reaches and where
 * it puts its one joint. Stepping the game advances the state, while the leaf moves only when a
 * test calls ApplyPose.
 */
namespace FringeAndFrock.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationController Door = new(
        [
            new("Shut", (_, _, _) => { }),
            new("Open", (pose, _, _) => pose[0].Offset.X = 2),
            new("Rattle", (_, _, _) => { }),
        ],
        [
            new("Open")
            {
                When = door => door.GetBool("open"),
                BlendSeconds = 1,
                Ease = Ease.Linear,
            },
            new("Shut") { From = "Open" },
            new("Rattle") { From = "Shut", Trigger = "knock" },
        ]
    );

    private readonly TestGame game = TestGame.With();
    private readonly SceneObject leaf = new("leaf") { Position = Vector3.UnitX };
    private readonly Animator door;

    public AnimatorTests() => door = new SceneObject("door").Add(new Animator(Door, leaf));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unused_trigger_is_dropped_and_showing_again_starts_in_the_default_state()
    {
        door.SetBool("open", true);
        // Rattle can be entered only from Shut, and the door is on its way to Open. The knock must
        // not be kept until the door is shut again, or the state below would be Rattle.
        door.SetTrigger("knock");
        game.Step();
        door.SetBool("open", false);
        game.Step(3);
        Assert.Equal("Shut", door.State);

        door.SetTrigger("knock");
        game.Step();
        Assert.Equal("Rattle", door.State);

        door.Object.SetActive(false);
        door.Object.SetActive(true);
        Assert.Equal("Shut", door.State);
    }

    [Fact]
    public void Joints_move_only_when_drawn_and_blend_from_the_pose_last_seen()
    {
        door.ApplyPose();
        door.SetBool("open", true);
        game.Step(31);
        Near.Equal(new(1, 0, 0), leaf.Position);

        // The leaf rests at x = 1 and Open adds 2. Halfway through the linear one-second blend
        // that makes 1 + 1 = 2, and at its end 1 + 2 = 3.
        door.ApplyPose();
        Near.Equal(new(2, 0, 0), leaf.Position);

        game.RunFor(1);
        door.ApplyPose();
        Near.Equal(new(3, 0, 0), leaf.Position);
    }
}
