namespace FringeAndFrock.Engine;

/// <summary>The root of a tree of widgets.</summary>
public sealed class Canvas : ListedComponent<Canvas>
{
    /// <summary>A widget in the world has this many pixels to the unit.</summary>
    public const float PixelsPerUnit = 100;

    private Canvas() { }

    public CanvasSpace Space { get; private init; }

    /// <summary>Within one space, higher is drawn later and touched first.</summary>
    public int Order { get; private init; }

    public static Widget OnScreen(string name, int order = 0, SceneObject? parent = null, bool active = true)
    {
        var root = new Widget(name, parent, active)
        {
            Pivot = Vector2.Zero,
            SizeDelta = Screen.Size,
            Position = default,
        };
        root.Add(new Canvas { Space = CanvasSpace.Screen, Order = order });
        return root;
    }

    /// <summary>Painted on the floor at a place in the parent's space. It reads upright whichever way the parent is turned now.</summary>
    public static Widget OnGround(string name, SceneObject parent, Vector3 at = default, int order = 0)
    {
        var root = InWorld(name, parent, at, new Canvas { Space = CanvasSpace.Ground, Order = order });
        root.Rotation = Rotations.Euler(90, 0, 0);
        return root;
    }

    /// <summary>Hovering at a place in the parent's space.</summary>
    public static Widget Floating(string name, SceneObject parent, Vector3 at = default, int order = 0) =>
        InWorld(name, parent, at, new Canvas { Space = CanvasSpace.Floating, Order = order });

    private static Widget InWorld(string name, SceneObject parent, Vector3 at, Canvas canvas)
    {
        var root = new Widget(name, parent) { LocalPosition = at, LocalScale = new(1 / PixelsPerUnit) };
        root.Add(canvas);
        return root;
    }
}
