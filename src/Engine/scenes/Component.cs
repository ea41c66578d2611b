namespace FringeAndFrock.Engine;

/// <summary>A piece of behaviour on a scene object. Only the steps that a class overrides are ever called.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    public Vector3 Position => Object.Position;

    /// <summary>A disabled component keeps its object but takes no frame or physics steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Object?.Runtime.Life.Refresh(this);
        }
    } = true;

    /// <summary>Created, enabled and on a shown object.</summary>
    public bool IsAwake { get; internal set; }

    internal ComponentKind Kind { get; set; } = null!;
    internal long Serial { get; set; }
    internal bool IsCreated { get; set; }
    internal bool HasStarted { get; set; }
    internal bool AwaitsFirstFrame { get; set; }

    /// <summary>Once, when the object is first shown. The whole scene and its references exist by then.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the component wakes, the first time right after its creation.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, after all pending creations and before the component's first other step.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, the tweens and the walking of this frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Also reaches components that were never created.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnParentChanged() { }

    /// <summary><paramref name="other"/> has entered a trigger on this component's object.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }
}
