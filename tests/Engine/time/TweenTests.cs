/*
 * Pins down tweens, delays and awaited waits, all driven by stepping the game's frames. Callbacks
 * add a word to the calls list, so its contents show which ran, how often and in what order. The
 * ball owns most of the tweens, and ending it or its tweens is what stops them.
 */
namespace FringeAndFrock.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.With();
    private readonly List<string> calls = [];
    /// <summary>
    /// Declared after the game because initializers run in the order written, and the ball needs a
    /// running game to belong to.
    /// </summary>
    private readonly SceneObject ball = new("ball");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_jump_arcs_to_its_goal_on_time_even_while_hidden()
    {
        ball.Jump(new(4, 0, 0), height: 3, jumps: 1, seconds: 0.5f).Then(() => calls.Add("landed"));
        ball.SetActive(false);

        // A frame is 1/60 s, so 15 frames are half of the 0.5 s: the top of the arc, halfway
        // along. The callback is due on the 30th frame and not before.
        game.Step(15);
        Near.Equal(new(2, 3, 0), ball.Position);
        game.Step(14);
        Assert.Empty(calls);
        game.Step();
        Near.Equal(new(4, 0, 0), ball.Position);
        Assert.Single(calls);
    }

    [Fact]
    public void Callbacks_due_in_one_frame_fire_in_order_of_due_time_and_may_cancel_each_other()
    {
        Tweens.Delay(ball, 0.06f, () => calls.Add("third"));
        var cancelled = Tweens.Delay(ball, 0.05f, () => calls.Add("cancelled"));
        // Due at 0.02 s, this kills the delay due at 0.05 s although the same long frame covers
        // both. Equal due times keep their starting order.
        Tweens.Delay(ball, 0.02f, () => calls.Add("first")).Then(cancelled.Kill);
        Tweens.Delay(ball, 0.02f, () => calls.Add("second"));

        game.Runtime.Step(0.1f);

        Assert.Equal(["first", "second", "third"], calls);
    }

    [Fact]
    public void Tweens_end_with_their_owner_or_at_its_word_and_new_ones_still_run()
    {
        var doomed = new SceneObject("doomed");
        Tweens.Delay(doomed, 1, () => calls.Add("destroyed"));
        Tweens.Delay(ball, 1, () => calls.Add("last life"));

        doomed.Destroy();
        ball.EndTweens();
        Tweens.Delay(ball, 1, () => calls.Add("next life"));
        game.RunFor(2);

        Assert.Equal(["next life"], calls);
    }

    [Fact]
    public void A_loop_does_not_drift_and_can_be_held_paused_and_restarted()
    {
        var loop = Tweens.Delay(ball, 0.26f, () => calls.Add("tick")).Looping();
        // 26 / 0.26 = 100. A lap is 15.6 frames, so a loop that began each lap on a whole frame
        // would need 16 and manage only 97.
        game.RunFor(26);
        Assert.Equal(100, calls.Count);

        loop.TimeScale = 0;
        game.RunFor(1);
        // The pause must hold by itself once the time scale is back at 1.
        loop.Pause().TimeScale = 1;
        game.RunFor(1);
        Assert.Equal(100, calls.Count);

        loop.Restart();
        game.RunFor(0.3f);
        Assert.Equal(101, calls.Count);
    }

    [Fact]
    public void Completing_early_jumps_to_the_end_and_calls_back_once()
    {
        var slide = ball.TweenPosition(Vector3.One, 1).After(1).Then(() => calls.Add("done"));
        // Still within the delay of 1 s, so the ball has not moved and completing has to skip the
        // delay as well.
        game.RunFor(0.5f);
        Assert.Equal(Vector3.Zero, ball.Position);

        slide.Complete();
        slide.Complete();
        game.RunFor(2);

        Assert.Equal(Vector3.One, ball.Position);
        Assert.Single(calls);
    }

    [Fact]
    public void Waits_continue_from_the_frame_loop_and_end_with_their_object()
    {
        var thread = Environment.CurrentManagedThreadId;
        Errand().Forget();

        game.Step(5);
        ball.Destroy();
        game.Step(20);

        Assert.Equal(["frame 1", "frame 3"], calls);

        async Task Errand()
        {
            var token = ball.Lifetime;
            await Wait.NextFrame(token);
            calls.Add($"frame {Clock.Frame}");
            await Wait.Until(() => Clock.Frame >= 3, token);
            // Should this fail, the errand ends before it adds "frame 3", and the comparison
            // outside fails with it.
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
            calls.Add($"frame {Clock.Frame}");
            await Wait.Until(() => Clock.Frame >= 10, token);
            calls.Add("after the end");
        }
    }
}
