namespace FringeAndFrock.Engine;

/// <summary>A lit portrait of a mesh on a clear background, fitted to the picture.</summary>
public sealed class ModelPicture(float width, float height, Mesh mesh) : Picture(new(width, height))
{
    public Mesh Mesh => mesh;

    /// <summary>How far the model is turned, and how steeply it is looked down on, in degrees.</summary>
    public float Yaw { get; init; } = 20;

    public float Pitch { get; init; } = 28;
}
