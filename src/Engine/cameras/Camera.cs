namespace FringeAndFrock.Engine;

/// <summary>
/// What the world is seen through. It takes the view of the shown <see cref="VirtualCamera"/> of highest
/// priority, the latest among equals, and glides over whenever that changes.
/// </summary>
public sealed class Camera : ListedComponent<Camera>
{
    private VirtualCamera? live;
    private (Vector3 Position, Quaternion Rotation) blendStart;
    private float blendTime;

    /// <summary>The scene's camera; a scene of widgets alone has none.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Runtime.Current.Awake<Camera>())
                return camera;
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 26;

    public float BlendSeconds { get; init; } = 0.7f;
    public Color Background { get; init; } = Color.Black;

    /// <summary>The world size of one screen pixel at depth 1.</summary>
    private float PixelSize => 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / Screen.Height;

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Object.ToWorld(new Vector3((pixel - Screen.Size / 2) * PixelSize, 1) * depth);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var local = Object.ToLocal(point);
        return local.AsVector2() / (local.Z * PixelSize) + Screen.Size / 2;
    }

    protected internal override void OnFirstFrame() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        VirtualCamera? wanted = null;
        foreach (var candidate in Object.Runtime.Awake<VirtualCamera>())
        {
            candidate.Track(Clock.Delta);
            if (wanted is null || candidate.Priority >= wanted.Priority)
                wanted = candidate;
        }
        if (wanted is null)
            return;

        if (wanted != live)
            (blendStart, blendTime, live) = (
                (Position, Object.Rotation),
                live is null ? BlendSeconds : 0,
                wanted
            );
        blendTime += Clock.Delta;

        var share = Ease.InOutSine.At(MathF.Min(blendTime / BlendSeconds, 1));
        var rotation = Rotations.Euler(wanted.Pitch, 0, 0);
        var distance = wanted.ViewWidth / (Screen.Width * PixelSize);
        var position =
            wanted.Position + wanted.AimOffset - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
        Object.Position = Vector3.Lerp(blendStart.Position, position, share);
        Object.Rotation = share < 1 ? Quaternion.Slerp(blendStart.Rotation, rotation, share) : rotation;
    }
}
