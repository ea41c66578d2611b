namespace FringeAndFrock.Engine;

public enum Ease
{
    /// <summary>What a tween uses unless told otherwise.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    OutExpo,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
