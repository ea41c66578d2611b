namespace FringeAndFrock.Desktop;

/// <summary>The one light that models are lit by and shadows fall from.</summary>
internal static class Sun
{
    /// <summary>Towards it: high, to the left and a little in front.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new(-0.5f, 0.82f, -0.3f));

    /// <summary>How far along the ground a shadow moves for each unit of height.</summary>
    public static readonly Vector2 Slant = -Direction.OnGround() / Direction.Y;
}
