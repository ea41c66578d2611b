namespace FringeAndFrock.Game;

/// <summary>A component that forms a tree with the others of its kind. It joins the tree when first shown.</summary>
public abstract class Relatable<T> : Component
    where T : Relatable<T>
{
    /// <summary>The parent while <see cref="ignoreHierarchy"/> is set.</summary>
    public T? m_PermanentParent;

    private readonly List<T> m_Children = [];
    private T? m_RuntimeParent;
    private bool m_IgnoreHierarchy;

    public T? parent => m_RuntimeParent.IfAlive();

    /// <summary>In the order they joined.</summary>
    public IReadOnlyList<T> children => m_Children;

    public bool ignoreHierarchy
    {
        get => m_IgnoreHierarchy;
        set
        {
            if (m_IgnoreHierarchy == value)
                return;
            m_IgnoreHierarchy = value;
            // An initialiser sets this before there is an object; the creation step then finds the parent.
            if (Object is not null)
                OnParentChanged();
        }
    }

    protected override void OnCreate() => OnParentChanged();

    protected override void OnDestroy() => SetParent(null);

    protected override void OnParentChanged()
    {
        if (!ignoreHierarchy)
            m_PermanentParent = null;
        SetParent(ignoreHierarchy ? m_PermanentParent : Object.Parent?.FindInParents<T>());
    }

    protected void SetParent(T? newParent)
    {
        var self = (T)this;
        if (newParent != parent && newParent != self)
        {
            parent?.m_Children.Remove(self);
            m_RuntimeParent = newParent;
        }

        if (parent is not null && !parent.m_Children.Contains(self))
            parent.m_Children.Add(self);
    }
}
