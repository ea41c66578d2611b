/*
 * Exercises show, hide, press and click transitions on widgets, alone and in parent and child
 * trees. Every transition built here shares one preset, in which each state drives the scale
 * towards its own number from a rest of 1, so state and scale together tell what is playing. A
 * parent passes its state on to its children, with optional delays between them. Changes come with
 * the frames, so tests step or run the game before they look.
 */
using static FringeAndFrock.Game.UITransition;
using static FringeAndFrock.Game.UITransition.StateOption;
using static FringeAndFrock.Game.UITweenData;

namespace FringeAndFrock.Tests;

public sealed class UITransitionTests : IDisposable
{
    private const float Seconds = 0.5f;

    /// <summary>Each state has a scale of its own, so the widget's scale tells what it is playing.</summary>
    private static readonly UITransitionPreset Scales = new()
    {
        m_TransitionData =
        {
            m_AnimationDatas =
            [
                Scaling(State.Show, 0),
                Scaling(State.Hide, 3),
                Scaling(State.Press, 0.9f),
                Scaling(State.Click, 2),
            ],
        },
    };

    private readonly TestGame game = TestGame.With();
    private readonly Widget screen = Canvas.OnScreen("Screen");

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_counts_as_shown_until_hidden_and_comes_back_to_rest()
    {
        var panel = Add(screen);
        panel.Show();
        // A new transition already counts as shown, so this call starts nothing.
        Assert.False(panel.isPlaying);

        panel.Hide();
        game.RunFor(1);
        // Hiding again when already hidden must leave the scale at 3 and not start over.
        panel.Hide();
        game.Step();
        Assert.Equal((State.Hide, 3), (panel.state, ScaleOf(panel)));

        var arrivals = 0;
        panel.Show(PlayMode.Play, callback: () => arrivals++);
        game.RunFor(Seconds / 2);
        // Show runs from 0 up to rest. OutQuad at half time is 1 - 0.5 * 0.5, or 0.75; a curve
        // simply run backwards would give 0.25 here.
        Assert.Equal(0.75f, ScaleOf(panel), tolerance: 0.01f); // Still easing out, though played backwards.
        game.RunFor(1);
        Assert.Equal((State.Idle, 1, 1), (panel.state, ScaleOf(panel), arrivals));
    }

    /// <summary>
    /// The numbers are turns of 0.1 seconds for the children at (0, 0), (9, -9) and (-9, 0). By
    /// PositionX the third comes first, giving 2, 3, 1. Two of them share height 0, and in both Y
    /// orders they keep their hierarchy order.
    /// </summary>
    [Theory]
    [InlineData(SortChildrenBy.None, 0, 0, 0)]
    [InlineData(SortChildrenBy.Hierarchy, 1, 2, 3)]
    [InlineData(SortChildrenBy.HierarchyDesc, 3, 2, 1)]
    [InlineData(SortChildrenBy.PositionX, 2, 3, 1)]
    [InlineData(SortChildrenBy.PositionXDesc, 2, 1, 3)]
    [InlineData(SortChildrenBy.PositionY, 2, 1, 3)]
    [InlineData(SortChildrenBy.PositionYDesc, 1, 3, 2)]
    public void Children_arrive_in_turn(SortChildrenBy order, params int[] turns)
    {
        var panel = Add(screen);
        panel.m_ShowStateOption = new() { m_SortChildrenBy = order, m_ChildDelaySequencial = 0.1f };
        // Comes first in the hierarchy but ignores its parent, so it takes up no turn and the
        // others still count from 1.
        var impatient = Add(panel.Object);
        impatient.m_ShowStateOption.m_IgnoreParent = true;
        UITransition[] children =
        [
            Add(panel.Object, new(0, 0)),
            Add(panel.Object, new(9, -9)),
            Add(panel.Object, new(-9, 0)),
            impatient,
        ];

        panel.Show(PlayMode.Replay);
        var waits = new int[children.Length];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            for (var i = 0; i < children.Length; i++)
                waits[i] += ScaleOf(children[i]) == 0 ? 1 : 0;
        }
        Assert.Equal(
            [.. turns, 0],
            waits.Select(frames => (int)MathF.Round(frames * TestGame.FrameSeconds / 0.1f))
        );

        panel.Show(PlayMode.Skip);
        game.Step();
        Assert.All(children, child => Assert.Equal((State.Idle, 1), (child.state, ScaleOf(child))));
    }

    /// <summary>
    /// Show leaves a fresh root alone, since it already counts as shown, while ShowAlways plays
    /// regardless. ShowSkipped goes straight to Idle, and HideSkipped is hidden at once with
    /// nothing playing.
    /// </summary>
    [Theory]
    [InlineData(StateOnEnable.Show, (State)0, false)]
    [InlineData(StateOnEnable.ShowAlways, State.Show, true)]
    [InlineData(StateOnEnable.ShowSkipped, State.Idle, true)]
    [InlineData(StateOnEnable.Hide, State.Hide, true)]
    [InlineData(StateOnEnable.HideAlways, State.Hide, true)]
    [InlineData(StateOnEnable.HideSkipped, State.Hide, false)]
    public void Only_a_root_that_stays_enabled_plays_by_itself(
        StateOnEnable onEnable,
        State expected,
        bool playing
    )
    {
        var root = Add(screen, onEnable: onEnable);
        var child = Add(Add(screen).Object, onEnable: onEnable);
        var withdrawn = Add(screen, onEnable: onEnable);
        // Turned off before the first frame, so a choice made already on adding would show in its
        // state.
        withdrawn.Object.SetActive(false);

        game.Step();

        Assert.Equal((expected, playing), (root.state, root.isPlaying));
        Assert.Equal((default, default), (child.state, withdrawn.state));
    }

    [Fact]
    public void A_button_sinks_while_held_and_clicks_only_if_the_finger_stays_on_it()
    {
        var button = Add(screen, clickable: true);
        var caption = Add(button.Object);
        var middle = Screen.Size / 2;

        Touches.Press(middle);
        game.RunFor(1);
        // The caption takes no touches itself; it gets its state from the button above it.
        Assert.Equal((0.9f, State.Press), (ScaleOf(button), caption.state));
        Touches.Release(middle);
        game.Step();
        Assert.Equal((State.Click, State.Click), (button.state, caption.state));
        game.RunFor(1);
        Assert.Equal((State.Idle, 1), (button.state, ScaleOf(button)));

        Touches.Press(middle);
        game.RunFor(1);
        // The finger lifts away from the button, so no click follows.
        Touches.Release(Vector2.Zero);
        game.RunFor(Seconds / 2);
        // On its way from 0.9 back to 1. A jump to rest or the start of a click, which heads for
        // 2, would fall outside this range.
        Assert.InRange(ScaleOf(button), 0.91f, 0.99f);
        game.RunFor(1);
        Assert.Equal((State.Idle, 1), (button.state, ScaleOf(button)));
    }

    [Fact]
    public void The_tree_follows_the_hierarchy_unless_told_otherwise()
    {
        var (first, second) = (Add(screen), Add(screen));
        var child = Add(first.Object);

        // The plain object in between has no transition, so the child joins the nearest one
        // further up.
        child.Object.SetParent(second.Object.Child("Between"));
        Assert.Empty(first.children);
        Assert.Equal([child], second.children);

        // The parent is named before the switch is turned on, and from then on it counts instead
        // of the place in the hierarchy.
        child.m_PermanentParent = first;
        child.ignoreHierarchy = true;
        Assert.Equal([child], first.children);

        child.Object.Destroy();
        // A destroyed child must leave the list of its permanent parent as well.
        Assert.Empty(first.children.Concat(second.children));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        // One endless tween for every property, so all kinds are still running while memory is
        // measured. The same data is then played through a transition and through a plain
        // animation.
        var idle = new UIAnimationData
        {
            m_State = State.Idle,
            m_TweenDatas =
            [
                .. Enum.GetValues<PropertyType>()
                    .Select(property => new UITweenData
                    {
                        propertyType = property,
                        movement = Vector3.One,
                        loop = LoopMode.PingPong,
                    }),
            ],
        };
        screen
            .Fill("Idling")
            .Add(new UITransition { m_TransitionData = { m_AnimationDatas = [idle] } })
            .Idle();
        screen.Fill("Looping").Add(new UIAnimation { m_PlayOnAwake = true, m_AnimationData = idle });
        // The first second takes the one-time allocations of starting up, so they fall before the
        // measurement.
        game.RunFor(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFor(1);

        // Counts this thread's allocations alone, and equality means not a single byte was added.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Rounded to four places so that settled values can be compared exactly.
    /// </summary>
    private static float ScaleOf(UITransition transition) => MathF.Round(transition.Object.LocalScale.X, 4);

    private static UIAnimationData Scaling(State state, float to) =>
        new()
        {
            m_State = state,
            m_TweenDatas =
            [
                new()
                {
                    propertyType = PropertyType.Scale,
                    relative = false,
                    movement = new(to),
                    duration = Seconds,
                    curve = Curve.Of(Ease.OutQuad),
                },
            ],
        };

    private static UITransition Add(
        SceneObject parent,
        Vector2 at = default,
        StateOnEnable onEnable = default,
        bool clickable = false
    )
    {
        // The parent has to be a widget, or the cast throws.
        var widget = ((Widget)parent).Place("Widget", at, new(100));
        if (clickable)
        {
            widget.Add(new Image { TakesTouches = true });
            widget.Add(new Button());
        }
        return widget.Add(
            new UITransition { m_TransitionData = { m_Preset = Scales }, m_StateOnEnable = onEnable }
        );
    }
}
