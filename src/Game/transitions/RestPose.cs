/*
 * Takes a snapshot of an object's placement and opacity, and writes tweened values measured from
 * it. Because Displace starts from the snapshot and not from the current value, repeated frames do
 * not add up. UIAnimationHelper takes one before its first frame of playback and drops it after
 * Restore.
 */
using static FringeAndFrock.Game.UITweenData;

namespace FringeAndFrock.Game;

/// <summary>How an object stood before its tweens began: what they are measured from and what a stop returns to.</summary>
internal readonly struct RestPose(SceneObject target, OpacityGroup? group)
{
    /// <summary>
    /// A widget is read by its anchored position, and Write must set the same one or Restore would
    /// misplace it.
    /// </summary>
    private readonly Vector3 position = (target as Widget)?.AnchoredPosition ?? target.LocalPosition;
    private readonly Vector3 rotation = target.Rotation.ToEuler();
    private readonly Vector3 scale = target.LocalScale;
    private readonly Vector3 size = new((target as Widget)?.SizeDelta ?? default, 0);
    private readonly float alpha = group?.Opacity ?? 1;

    private Vector3 this[PropertyType property] =>
        property switch
        {
            PropertyType.Position => position,
            PropertyType.Rotation => rotation,
            PropertyType.Scale => scale,
            PropertyType.Size => size,
            _ => new(alpha),
        };

    /// <summary>Moves one property a share of the way to the tween's target. The share may overshoot.</summary>
    public void Displace(UITweenData tween, float weight)
    {
        var rest = this[tween.propertyType];
        // With a rest of 10, a movement of 4 and a weight of 0.5, a relative tween gives 10 + 0.5
        // * 4 = 12, an absolute one 10 + 0.5 * (4 - 10) = 7.
        var way = tween.relative ? tween.movement : tween.movement - rest;
        Write(tween.propertyType, rest + weight * way);
    }

    public void Restore()
    {
        // Relies on the enum's order: Custom must come after the properties to be restored.
        for (var property = PropertyType.Position; property < PropertyType.Custom; property++)
            Write(property, this[property]);
    }

    private void Write(PropertyType property, Vector3 value)
    {
        // What the target lacks falls through unwritten, such as Size on an object that is no
        // widget or Alpha without a group.
        switch (property)
        {
            case PropertyType.Position when target is Widget widget:
                widget.AnchoredPosition = value;
                break;
            case PropertyType.Position:
                target.LocalPosition = value;
                break;
            case PropertyType.Rotation:
                target.Rotation = Rotations.Euler(value);
                break;
            case PropertyType.Scale:
                target.LocalScale = value;
                break;
            case PropertyType.Size when target is Widget widget:
                widget.SizeDelta = value.AsVector2();
                break;
            case PropertyType.Alpha when group is not null:
                group.Opacity = value.X;
                break;
        }
    }
}
