namespace FringeAndFrock.Engine;

/// <summary>A soft round shadow on the ground below an object that moves.</summary>
public sealed class BlobShadow(float radius) : ListedComponent<BlobShadow>
{
    public float Radius => radius;
}
