/*
 * Adds motion that runs by itself once a widget is built, with no later call to start it. Drifts
 * and Pulses both go through Swings, which plays one tween to and fro, while Spins and Shimmers
 * attach components of their own. Apart from Twinkle, which scatters new children, the methods
 * return the widget they were given, so calls can be chained.
 */
using static FringeAndFrock.Game.UITweenData;

namespace FringeAndFrock.Content;

/// <summary>Endless little movements that keep a screen alive.</summary>
public static class Flourishes
{
    private const float ShimmerDegrees = 140;

    private static readonly Curve Wave = Curve.Of(Ease.InOutSine);

    /// <param name="seconds">For one way.</param>
    public static Widget Drifts(this Widget widget, Vector2 by, float seconds) =>
        widget.Swings(PropertyType.Position, new(by, 0), seconds);

    public static Widget Pulses(this Widget widget, float by, float seconds) =>
        widget.Swings(PropertyType.Scale, new(by, by, 0), seconds);

    public static Widget Spins(this Widget widget, float degreesPerSecond)
    {
        // Positive angles about z turn counter-clockwise, so the negated axis makes a positive
        // speed turn clockwise.
        widget.Add(new Rotate { axis = -Vector3.UnitZ, speed = degreesPerSecond });
        return widget;
    }

    /// <summary>Tilts it counter-clockwise.</summary>
    public static Widget Tilted(this Widget widget, float degrees)
    {
        // Replaces the rotation the widget had, so a second call does not add to the first.
        widget.LocalRotation = Rotations.Euler(0, 0, degrees);
        return widget;
    }

    /// <summary>Swings the widget's picture along the colour wheel and back: teal goes by blue and violet to pink.</summary>
    public static Widget Shimmers(this Widget widget, float seconds)
    {
        var shift = widget.Add(new UIHSV());
        // The phase runs evenly from 0 to pi, and its sine takes the hue from 0 to 140 degrees and
        // back. Both ends give 0, so the loop restarts without a jump. With 6 seconds, the peak
        // comes at 3.
        Tweens
            .Value(widget, 0, MathF.PI, seconds, phase => shift.hue = ShimmerDegrees * MathF.Sin(phase))
            .Eased(Ease.Linear)
            .Looping();
        return widget;
    }

    /// <summary>Scatters sparkles, each twinkling at a pace of its own.</summary>
    public static void Twinkle(this Widget parent, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places)
        {
            var sparkle = parent.Show("Sparkle", Icons.Sparkle, new(x, y), scale);
            sparkle.Color = TextStyles.Butter.Lighter(0.55f);
            // A larger sparkle takes longer: a scale of 0.34 gives 0.69 seconds one way, and 0.26
            // gives 0.61, so the two drift out of step.
            sparkle.Widget.Pulses(-0.55f, 0.35f + scale);
        }
    }

    private static Widget Swings(this Widget widget, PropertyType property, Vector3 by, float seconds)
    {
        var swing = new UITweenData
        {
            propertyType = property,
            movement = by,
            duration = seconds,
            curve = Wave,
            loop = LoopMode.PingPong,
        };
        widget.Add(new UIAnimation { m_PlayOnAwake = true, m_AnimationData = { m_TweenDatas = [swing] } });
        return widget;
    }
}
