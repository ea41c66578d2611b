namespace FringeAndFrock.Engine;

/// <summary>Maps a time from 0 to 1 to a weight, which may overshoot.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static Curve Of(Ease ease) => new(time => ease.At(time));

    /// <summary>Eases from each key to the next. The keys are listed in order of time.</summary>
    public static Curve Through(params (float Time, float Weight)[] keys) =>
        new(time =>
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].Time < time)
                next++;
            var (from, to) = (keys[next - 1], keys[next]);
            var share = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
            return float.Lerp(from.Weight, to.Weight, Ease.InOutSine.At(share));
        });

    public float Evaluate(float time) => shape(time);
}
