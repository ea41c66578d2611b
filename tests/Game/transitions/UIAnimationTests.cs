/*
 * Tests tween playback on a widget, frame by frame in a test game. One shared tween moves 100
 * units up in one second at an even pace, so the distance travelled reads directly as percent
 * done. Tests vary it with copies, start it forwards or in reverse, then let time pass and
 * compare. They cover loop modes, callbacks, pausing, and presets, which take the place of an
 * animation's own list.
 */
using static FringeAndFrock.Game.UITweenData;

namespace FringeAndFrock.Tests;

public sealed class UIAnimationTests : IDisposable
{
    private static readonly UITweenData Slide = new()
    {
        propertyType = PropertyType.Position,
        movement = new(0, 100, 0),
        duration = 1,
    };

    private readonly TestGame game = TestGame.With();
    private readonly Widget widget = Canvas.OnScreen("Screen").Place("Widget", new(10, 20), new(50, 60));

    /// <summary>
    /// The widget starts at height 20, so this is 0 at rest and 100 at the end of the slide.
    /// </summary>
    private float Travelled => widget.AnchoredPosition.Y - 20;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Samples fall at 0.25, 0.75, 1.25 seconds and so on. Loop waits out its delay once, while
    /// DelayedLoop waits before every round and holds the end value: with a 0.5 delay, 1.75 seconds
    /// reads 100. DelayedPingPong waits once per trip there and back, so 1.75 seconds is already on
    /// the way back at 75, and 2.75 is the next wait at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Once, 0, PlayDirection.Forward, 25, 75, 100, 100, 100, 100)]
    [InlineData(LoopMode.Once, 0.5f, PlayDirection.Reverse, 100, 75, 25, 0, 0, 0)]
    [InlineData(LoopMode.Loop, 0, PlayDirection.Forward, 25, 75, 25, 75, 25, 75)]
    [InlineData(LoopMode.Loop, 0.5f, PlayDirection.Forward, 0, 25, 75, 25, 75, 25)]
    [InlineData(LoopMode.DelayedLoop, 0, PlayDirection.Reverse, 75, 25, 75, 25, 75, 25)]
    [InlineData(LoopMode.DelayedLoop, 0.5f, PlayDirection.Forward, 0, 25, 75, 100, 25, 75)]
    [InlineData(LoopMode.DelayedLoop, 0.5f, PlayDirection.Reverse, 100, 75, 25, 0, 75, 25)]
    [InlineData(LoopMode.PingPong, 0, PlayDirection.Forward, 25, 75, 75, 25, 25, 75)]
    [InlineData(LoopMode.DelayedPingPong, 0.5f, PlayDirection.Forward, 0, 25, 75, 75, 25, 0)]
    public void A_tween_follows_its_loop_mode(
        LoopMode loop,
        float delay,
        PlayDirection direction,
        params int[] everyHalfSecond
    )
    {
        var animation = Animate(Slide with { loop = loop, delay = delay });
        animation.Play(direction, PlayMode.Replay);
        // Starting a quarter second in keeps the samples off the moments where a round begins,
        // ends or turns.
        game.RunFor(0.25f);

        foreach (var expected in everyHalfSecond)
        {
            Assert.Equal(expected, Travelled, tolerance: 2);
            game.RunFor(0.5f);
        }
        Assert.Equal(loop != LoopMode.Once, animation.isPlaying);
    }

    [Fact]
    public void Every_property_reaches_its_target_and_a_stop_restores_them_all()
    {
        var group = widget.Add(new OpacityGroup());
        var animation = Animate(
            Slide with
            {
                relative = false,
            },
            new() { propertyType = PropertyType.Rotation, movement = new(0, 0, 30) },
            new() { propertyType = PropertyType.Scale, movement = new(1, 0, 0) },
            new() { propertyType = PropertyType.Size, movement = new(5, 6, 7) },
            new()
            {
                propertyType = PropertyType.Alpha,
                movement = new(0.25f),
                relative = false,
            }
        );

        animation.PlayForward();
        game.RunFor(1.1f);
        // Position and opacity are absolute and land on the movement itself. The rest add to the
        // start: scale 1 + 1 is 2, and size 50 by 60 grows to 55 by 66, with the third number
        // unused.
        Assert.Equal((new(0, 100, 0), 30, new(2, 1, 1), new(55, 66), 0.25f), Pose());

        animation.Stop();
        Assert.Equal((new(10, 20, 0), 0, Vector3.One, new(50, 60), 1), Pose());

        (Vector3, float, Vector3, Vector2, float) Pose() =>
            (
                widget.AnchoredPosition,
                MathF.Round(widget.Rotation.ToEuler().Z),
                widget.LocalScale,
                widget.SizeDelta,
                group.Opacity
            );
    }

    [Fact]
    public void The_callback_runs_once_after_both_delays_and_never_when_replaced_or_stopped()
    {
        var calls = new List<string>();
        var animation = Animate(Slide with { delay = 0.5f });
        animation.Play(PlayDirection.Forward, PlayMode.Replay, () => calls.Add("replaced"));
        // The delay passed here adds to the tween's own: 0.5 + 0.3 is 0.8 seconds of waiting, then
        // one second of movement. Nothing has moved at 0.75, no call has come at 1.75, and it is
        // over by 2.75.
        animation.Play(PlayDirection.Forward, PlayMode.Replay, () => calls.Add("finished"), delay: 0.3f);

        game.RunFor(0.75f);
        Assert.Equal(0, Travelled);
        game.RunFor(1);
        Assert.Empty(calls);
        game.RunFor(1);

        animation.Play(PlayDirection.Forward, PlayMode.Replay, () => calls.Add("stopped"));
        animation.Stop();
        // Playing again after the stop shows that the dropped callback is not kept for the next
        // run.
        animation.PlayForward();
        game.RunFor(2);
        Assert.Equal(["finished"], calls);
    }

    [Fact]
    public void Pausing_and_reversing_go_on_from_where_it_stands_and_skipping_jumps_to_the_end()
    {
        var animation = Animate(Slide);
        animation.PlayForward();
        game.RunFor(0.5f);
        animation.Pause();
        game.RunFor(3);
        animation.Resume();
        game.RunFor(0.2f);
        // Half a second gives 50 and 0.2 more gives 70; the three paused seconds add nothing.
        Assert.Equal(70, Travelled, tolerance: 0.1f);

        animation.PlayReverse();
        game.RunFor(0.3f);
        // Reversing starts from 70, not from the far end, so 0.3 seconds lead back to 40.
        Assert.Equal(40, Travelled, tolerance: 0.1f);

        animation.Play(PlayDirection.Forward, PlayMode.Skip);
        // Skipping needs one frame to take effect.
        game.Step();
        Assert.Equal((100, false), (Travelled, animation.isPlaying));
    }

    [Fact]
    public void A_preset_replaces_the_own_list_and_moves_plain_objects_too()
    {
        // A plain object has neither size nor opacity, so those two preset tweens have nothing to
        // act on and must not stop the slide.
        var prop = new SceneObject("Prop");
        var preset = new UIAnimationPreset
        {
            m_AnimationData =
            {
                m_TweenDatas =
                [
                    Slide,
                    new() { propertyType = PropertyType.Size },
                    new() { propertyType = PropertyType.Alpha },
                ],
            },
        };
        prop.Add(
            new UIAnimation
            {
                m_PlayOnAwake = true,
                m_AnimationData =
                {
                    m_Preset = preset,
                    m_TweenDatas = [Slide with { propertyType = PropertyType.Scale }],
                },
            }
        );

        game.RunFor(1.1f);

        // The scale is untouched because the own list, which holds the scale tween, gives way to
        // the preset.
        Assert.Equal((Slide.movement, Vector3.One), (prop.LocalPosition, prop.LocalScale));
    }

    private UIAnimation Animate(params UITweenData[] tweens) =>
        widget.Add(new UIAnimation { m_AnimationData = { m_TweenDatas = tweens } });
}
