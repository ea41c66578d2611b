namespace FringeAndFrock.Engine;

/// <summary>Starts tweens. One that moves an object belongs to that object, unless another owner is given.</summary>
public static class Tweens
{
    /// <summary>Makes room beforehand, so that a shower of tweens does not grow the list mid-play.</summary>
    public static void SetCapacity(int tweens, int sequences) =>
        Runtime.Current.Tweens.Reserve(tweens + sequences);

    /// <summary>A delayed call. Without an owner it outlives scenes.</summary>
    public static Tween Delay(SceneObject? owner, float seconds, Action callback) =>
        new Tween(owner, seconds, null).Then(callback);

    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Action<float> write) =>
        new(owner, seconds, t => write(float.Lerp(from, to, t)));

    public static Tween TweenPosition(
        this SceneObject target,
        Vector3 to,
        float seconds,
        SceneObject? owner = null
    )
    {
        var from = target.Position;
        return new(owner ?? target, seconds, t => target.Position = Vector3.Lerp(from, to, t));
    }

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds)
    {
        var from = target.LocalPosition;
        return new(target, seconds, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject target, Quaternion to, float seconds)
    {
        var from = target.Rotation;
        return new(target, seconds, t => target.Rotation = Quaternion.Slerp(from, to, t));
    }

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds)
    {
        var from = target.LocalScale;
        return new(target, seconds, t => target.LocalScale = Vector3.Lerp(from, to, t));
    }

    public static Tween Jump(
        this SceneObject target,
        Vector3 to,
        float height,
        int jumps,
        float seconds,
        SceneObject? owner = null
    )
    {
        var from = target.Position;
        return new Tween(
            owner ?? target,
            seconds,
            t => target.Position = Arc(from, to, height, jumps, t)
        ).Eased(Ease.Linear);
    }

    /// <summary>A jump in the parent's space, which lands true on a parent that moves.</summary>
    public static Tween JumpLocal(this SceneObject target, Vector3 to, float height, int jumps, float seconds)
    {
        var from = target.LocalPosition;
        return new Tween(target, seconds, t => target.LocalPosition = Arc(from, to, height, jumps, t)).Eased(
            Ease.Linear
        );
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        var hop = t * jumps % 1;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    }
}
