namespace FringeAndFrock.Engine;

/// <summary>A box that agents walk round while it is shown. It is taken to stay where it was shown.</summary>
public sealed class NavObstacle : ListedComponent<NavObstacle>
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public bool Carves { get; set; } = true;

    public Rect Footprint => Bounds.Around(Center, Size).Transformed(Object.WorldMatrix).Footprint;
}
