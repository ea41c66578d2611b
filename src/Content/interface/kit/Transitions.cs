/*
 * Describes entrances and button feedback as presets made of small tweens, and attaches them to
 * widgets. Towards makes a tween, Arriving bundles the entrance tweens with the press and click
 * answers that all presets share, and Enters puts the chosen preset on a widget. The tweens and
 * presets are static and shared between widgets, so a change to one shows wherever it is used.
 */
using static FringeAndFrock.Game.UITweenData;

namespace FringeAndFrock.Content;

/// <summary>The ways that widgets arrive and answer a finger.</summary>
public static class Transitions
{
    /// <summary>
    /// The wait between one child's entrance and the next: the third child starts 0.11 seconds
    /// after the first.
    /// </summary>
    private const float TurnSeconds = 0.055f;

    /// <summary>
    /// Static fields are set from top to bottom, so the curves must stay above the tweens that use
    /// them, and the tweens above the presets. Moved below, they would still be unset when read.
    /// </summary>
    private static readonly Curve Springy = Curve.Of(Ease.OutBack);
    private static readonly Curve Soft = Curve.Of(Ease.OutQuad);
    private static readonly UITweenData FromClear = Towards(PropertyType.Alpha, Vector3.Zero, 0.18f, Soft);
    /// <summary>
    /// OutBack runs a little past its end before it settles, so the widget grows slightly over full
    /// size and then shrinks back.
    /// </summary>
    private static readonly UITweenData FromNothing = Towards(
        PropertyType.Scale,
        Vector3.Zero,
        0.3f,
        Springy
    );
    private static readonly UITweenData Squashed = Towards(
        PropertyType.Scale,
        new(0.92f, 0.9f, 1),
        0.06f,
        Soft
    );
    /// <summary>
    /// Keeps the squashed scale as its target and lets the curve do the moving. It starts at 1,
    /// where the press left the widget, swings to -0.7 and rests at 0. The width is squashed by
    /// 0.08, so at -0.7 it stands at about 1.056 before returning to 1.
    /// </summary>
    private static readonly UITweenData Rebound = Squashed with
    {
        duration = 0.24f,
        curve = Curve.Through((0, 1), (0.45f, -0.7f), (1, 0)),
    };

    public static readonly UITransitionPreset Fade = Arriving(FromClear);
    public static readonly UITransitionPreset Pop = Arriving(FromNothing);
    public static readonly UITransitionPreset Swell = Arriving(
        FromNothing with
        {
            movement = new(0.7f),
        },
        FromClear
    );
    public static readonly UITransitionPreset Rise = Arriving(FromBelow(40), FromClear);
    public static readonly UITransitionPreset SlideUp = Arriving(FromBelow(200), FromClear);

    /// <summary>Gives the widget an entrance, which it makes when it is shown or when its turn comes in the one above it.</summary>
    public static Widget Enters(this Widget widget, UITransitionPreset entrance)
    {
        // Added whatever the preset, even for Pop, which has no alpha tween. Each call adds
        // another group and transition, so call it once per widget.
        widget.Add(new OpacityGroup());
        widget.Add(
            new UITransition
            {
                m_TransitionData = { m_Preset = entrance },
                m_StateOnEnable = UITransition.StateOnEnable.ShowAlways,
                m_ShowStateOption =
                {
                    m_SortChildrenBy = UITransition.StateOption.SortChildrenBy.Hierarchy,
                    m_ChildDelaySequencial = TurnSeconds,
                },
            }
        );
        return widget;
    }

    private static UITransitionPreset Arriving(params UITweenData[] from) =>
        new()
        {
            m_TransitionData =
            {
                m_AnimationDatas =
                [
                    new() { m_State = State.Show, m_TweenDatas = from },
                    new() { m_State = State.Press, m_TweenDatas = [Squashed] },
                    new() { m_State = State.Click, m_TweenDatas = [Rebound] },
                ],
            },
        };

    /// <summary>
    /// Being relative, the distance counts from the widget's own place: FromBelow(40) starts it 40
    /// lower, wherever it was laid out.
    /// </summary>
    private static UITweenData FromBelow(float distance) =>
        Towards(PropertyType.Position, new(0, -distance, 0), 0.32f, Springy) with
        {
            relative = true,
        };

    private static UITweenData Towards(PropertyType property, Vector3 target, float seconds, Curve curve) =>
        new()
        {
            propertyType = property,
            relative = false,
            movement = target,
            duration = seconds,
            curve = curve,
        };
}
