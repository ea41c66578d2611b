/*
 * Holds one touch's state, which TouchRouter updates and passes to the target's handlers.
 */
namespace FringeAndFrock.Engine;

/// <summary>A finger on the screen.</summary>
public sealed class Pointer(int fingerId, Vector2 position)
{
    public int FingerId => fingerId;
    public Vector2 Position { get; internal set; } = position;
    public bool IsDragging { get; internal set; }
    /// <summary>
    /// Once lost it stays lost, even if the finger comes back.
    /// </summary>
    public bool IsEligibleForClick { get; internal set; } = true;

    internal Vector2 PressPosition { get; } = position;
    internal SceneObject? Target { get; init; }
}
