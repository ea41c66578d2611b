namespace FringeAndFrock.Content;

/// <summary>How far down hair comes, in degrees above the eyes, and how full it is.</summary>
/// <param name="Volume">The size of the hair against that of the head.</param>
/// <param name="Jag">How many degrees every other strand hangs lower.</param>
/// <param name="Fall">How far the sides and back hang straight down from there.</param>
internal sealed record Hairline(
    float Front,
    float Side,
    float Back,
    float Volume,
    float Jag = 0,
    float Fall = 0
)
{
    public static readonly Hairline Short = new(46, 4, -48, 1.1f);
    public static readonly Hairline Tied = new(48, -4, -48, 1.1f);

    /// <summary>0 over the face, rising to 1 at the ears.</summary>
    public static float Sideness(float around) => Math.Clamp((FromFront(around) - 45) / 23, 0, 1);

    public float At(float around) =>
        float.Lerp(
            float.Lerp(Front, Side, Sideness(around)),
            Back,
            Math.Clamp((FromFront(around) - 90) / 23, 0, 1)
        );

    private static float FromFront(float around) => MathF.Abs(float.Ieee754Remainder(around, 360));
}
