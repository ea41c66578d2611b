namespace FringeAndFrock.Desktop;

/// <summary>What a camera sees in one frame.</summary>
internal readonly struct View
{
    private const float Far = 600;

    /// <summary>How far along the ground a view is followed when it looks at the horizon.</summary>
    private const float FarthestGround = 400;

    /// <summary>In the game's usual view, no line of sight strays further than this from its middle.</summary>
    private static readonly float UsualSpread = float.DegreesToRadians(15.5f);
    private static readonly Vector3 UsualGaze = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(50, 0, 0));

    private readonly Vector2 slope;
    private readonly Plane left,
        right,
        bottom,
        top;

    public View(Camera camera, PixelSize size)
    {
        (Eye, Rotation) = (camera.Position, camera.Object.Rotation);
        slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * size.Vector / size.Height;

        // A far-off near plane keeps depth exact enough for rugs that lie a hair above their floor.
        var near = MathF.Max(0.2f, Eye.Y / 4);
        var projection = new Matrix4x4
        {
            M11 = 1 / slope.X,
            M22 = 1 / slope.Y,
            M33 = (Far + near) / (Far - near),
            M34 = 1,
            M43 = -2 * Far * near / (Far - near),
        };
        ToClip =
            Matrix4x4.CreateTranslation(-Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
            * projection;
        var turn = MathF.Acos(MathF.Min(1, Vector3.Dot(camera.Object.Forward, UsualGaze)));
        IsUsual = turn + MathF.Atan(slope.Length()) < UsualSpread;
        left = Side(new(1, 0, slope.X));
        right = Side(new(-1, 0, slope.X));
        bottom = Side(new(0, 1, slope.Y));
        top = Side(new(0, -1, slope.Y));
        PixelsPerUnit = size.Height / (2 * slope.Y * Vector3.Distance(Eye, GroundAt(0, 0)));
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 ToClip { get; }

    /// <summary>Whether it shows nothing that <see cref="IsUsuallyHidden"/>.</summary>
    public bool IsUsual { get; }

    /// <summary>On the ground in the middle of the picture.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>A rectangle around the ground that is in the picture.</summary>
    public Rect Ground =>
        Bounds
            .Empty.Including(GroundAt(-1, -1))
            .Including(GroundAt(1, -1))
            .Including(GroundAt(-1, 1))
            .Including(GroundAt(1, 1))
            .Footprint;

    /// <summary>Whether a surface that faces this way has its back to the whole of the usual view.</summary>
    public static bool IsUsuallyHidden(Vector3 facing) =>
        Vector3.Dot(facing, UsualGaze) > facing.Length() * MathF.Sin(UsualSpread);

    public bool Sees(Vector3 point, float radius) => Sees(Bounds.Around(point, new(2 * radius)));

    public bool Sees(in Bounds box)
    {
        var (center, reach) = (box.Center, box.Size / 2);
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top);

        bool Reaches(Plane side) =>
            Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), reach) >= 0;
    }

    private Plane Side(Vector3 inwards)
    {
        var normal = Vector3.Transform(inwards, Rotation);
        return new Plane(normal, -Vector3.Dot(normal, Eye));
    }

    private Vector3 GroundAt(float x, float y)
    {
        var ray = Vector3.Transform(new Vector3(slope * new Vector2(x, y), 1), Rotation);
        return Eye + ray * (ray.Y < 0 ? Math.Clamp(Eye.Y / -ray.Y, 1, FarthestGround) : FarthestGround);
    }
}
