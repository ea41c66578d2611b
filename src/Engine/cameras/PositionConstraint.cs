namespace FringeAndFrock.Engine;

/// <summary>Keeps its object at the weighted middle of its sources, without taking on their rotation.</summary>
public sealed class PositionConstraint : Component
{
    public List<(SceneObject Source, float Weight)> Sources { get; } = [];
    public Vector3 Offset { get; init; }

    protected internal override void OnLateFrame()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var (source, weight) in Sources)
            (sum, total) = (sum + source.Position * weight, total + weight);
        if (total > 0)
            Object.Position = sum / total + Offset;
    }
}
