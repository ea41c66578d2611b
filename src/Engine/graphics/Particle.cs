namespace FringeAndFrock.Engine;

/// <summary>A picture facing the camera, <paramref name="Size"/> world units wide and rolled by <paramref name="Angle"/> degrees.</summary>
public readonly record struct Particle(
    Picture Picture,
    Vector3 Position,
    float Size,
    float Angle,
    Color Color
);
