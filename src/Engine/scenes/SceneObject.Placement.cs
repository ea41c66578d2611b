/*
 * Places an object relative to its parent and works out its world placement on demand. The
 * setters, world ones included, end in the local values and mark the object and its descendants
 * stale. Readers of world values go through Placed, which recomputes a stale object after its
 * parent and caches the result. The world fields must therefore not be read directly unless Placed
 * has just run.
 */
namespace FringeAndFrock.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;
    /// <summary>
    /// The first computation makes this 1, so a cache that starts at 0, as Collider's does, is
    /// filled on its first use.
    /// </summary>
    private int placementVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // The local position is what the parent's ToLocal makes of the world position; a root has
        // no parent, so both are the same.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed().worldRotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>The world scale, axis by axis. It is exact unless a turned child sits in a stretched parent.</summary>
    public Vector3 Scale
    {
        get => Placed().worldScale;
        set => LocalScale = Parent is null ? value : Unscaled(value, Parent.Scale);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// Refers to the cached field itself. After a move it shows the old matrix until something asks
    /// for the placement again.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Placed().worldMatrix;

    /// <summary>Changes whenever the world placement may have, for those who cache something derived from it.</summary>
    public int PlacementVersion => Placed().placementVersion;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes the placement in reverse: position, rotation, then scale. For an unturned object at x
    /// = 1 with scale 2, world x = 5 becomes (5 - 1) / 2 = 2.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) =>
        Unscaled(Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation)), Scale);

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    /// <summary>
    /// An axis with scale zero is divided by one instead, which avoids infinities: (6, 5, 8) by (2,
    /// 0, 4) gives (3, 5, 2).
    /// </summary>
    private static Vector3 Unscaled(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    // A stale object has only stale descendants, so what nobody looks at costs nothing to move.
    private void Invalidate()
    {
        // Holds because computing a child computes its ancestors first, so a fresh object never
        // sits below a stale one.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private SceneObject Placed()
    {
        if (isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        // Vectors multiply from the left, so scale applies first, then rotation, and the parent's
        // matrix last.
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Set after the product, so the object's own scale and rotation do not alter its position.
        worldMatrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        // Brings the parent up to date first, and through it the whole chain to the root.
        if (Parent?.Placed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        isStale = false;
        // Counts computations, not moves: three moves before one read raise it by one.
        placementVersion++;
    }
}
