namespace FringeAndFrock.Engine;

/// <summary>How one joint departs from its rest placement.</summary>
public struct JointPose()
{
    public Vector3 Offset;

    /// <summary>Euler degrees about the joint's own axes.</summary>
    public Vector3 Turn;

    /// <summary>A factor; zero hides the joint and all it carries.</summary>
    public Vector3 Scale = Vector3.One;

    /// <summary>Written to the joint's <see cref="OpacityGroup"/>, if it has one.</summary>
    public float Opacity = 1;

    public static JointPose Lerp(in JointPose from, in JointPose to, float share) =>
        new()
        {
            Offset = Vector3.Lerp(from.Offset, to.Offset, share),
            Turn = Vector3.Lerp(from.Turn, to.Turn, share),
            Scale = Vector3.Lerp(from.Scale, to.Scale, share),
            Opacity = float.Lerp(from.Opacity, to.Opacity, share),
        };
}
