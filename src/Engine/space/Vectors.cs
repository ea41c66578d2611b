namespace FringeAndFrock.Engine;

/// <summary>Space is left-handed: x right, y up, z away from the camera. The ground plane is (x, z).</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 ground, float y = 0) => new(ground.X, y, ground.Y);

    /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }

    public static Vector2 ClampLength(this Vector2 vector, float max) =>
        new Vector3(vector, 0).ClampLength(max).AsVector2();

    public static Vector3 ClampLength(this Vector3 vector, float max)
    {
        var length = vector.Length();
        return length > max ? vector * (max / length) : vector;
    }
}
