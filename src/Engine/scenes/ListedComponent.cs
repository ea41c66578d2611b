namespace FringeAndFrock.Engine;

/// <summary>A component that can be found in <see cref="Runtime.Awake{T}"/> while it is awake.</summary>
public abstract class ListedComponent<TSelf> : Component
    where TSelf : ListedComponent<TSelf>
{
    protected internal override void OnEnable() => Object.Runtime.Awake<TSelf>().Add((TSelf)this);

    protected internal override void OnDisable() => Object.Runtime.Awake<TSelf>().Remove((TSelf)this);
}
