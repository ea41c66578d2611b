/*
 * Turns a tween's progress from 0 to 1 into an eased share that also starts at 0 and ends at 1.
 */
namespace FringeAndFrock.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// At 0.5, OutQuad gives 0.75; Linear takes the default arm.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };
}
