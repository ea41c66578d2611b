namespace FringeAndFrock.Engine;

/// <summary>
/// A scene object with a rectangle, laid out against its parent's. On a screen canvas its world position is
/// its pixel, with y up. Children are drawn over their parent, later ones on top.
/// </summary>
public sealed class Widget : SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private Vector2 anchorPoint;

    public Widget(string name, SceneObject? parent = null, bool active = true)
        : base(name, parent, active) => LayOut();

    /// <summary>Where the lower left corner is tied, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(out anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(out anchorMax, value);
    }

    /// <summary>The point of the rectangle that is the object's position, as a share of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(out pivot, value);
    }

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(out sizeDelta, value);
    }

    public Vector3 AnchoredPosition
    {
        get => LocalPosition - new Vector3(anchorPoint, 0);
        set => LocalPosition = value + new Vector3(anchorPoint, 0);
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>Makes a child of a fixed size, offset from an anchor that is the middle unless given.</summary>
    public Widget Place(string name, Vector2 at, Vector2 size, Vector2? anchor = null, bool active = true) =>
        new(name, this, active)
        {
            AnchorMin = anchor ?? Middle,
            AnchorMax = anchor ?? Middle,
            SizeDelta = size,
            AnchoredPosition = new(at, 0),
        };

    /// <summary>Makes a child that covers this widget.</summary>
    public Widget Fill(string name, bool active = true) =>
        new(name, this, active) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    private protected override void OnReparented()
    {
        var kept = LocalPosition;
        LayOut();
        LocalPosition = kept;
    }

    private void Change(out Vector2 setting, Vector2 value)
    {
        setting = value;
        LayOut();
    }

    private void LayOut()
    {
        var outer = (Parent as Widget)?.Area ?? default;
        var span = outer.Size * (anchorMax - anchorMin);
        var anchored = AnchoredPosition;
        anchorPoint = outer.Min + outer.Size * anchorMin + span * pivot;
        AnchoredPosition = anchored;

        var size = span + sizeDelta;
        Area = new Rect(-size * pivot, size * (Vector2.One - pivot));
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.LayOut();
    }
}
