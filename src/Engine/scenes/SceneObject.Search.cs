namespace FringeAndFrock.Engine;

public partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest one on this object or above it, hidden or not.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first one on this object or below it, hidden or not.</summary>
    public T? FindInChildren<T>()
        where T : class => FindAllInChildren<T>().FirstOrDefault();

    public List<T> FindAllInChildren<T>(bool includeHidden = true)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>This object and everything below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                open.Push(next.children[i]);
        }
    }

    internal void Collect<T>(List<T> found, bool includeHidden)
        where T : class
    {
        if (!includeHidden && !IsActiveInHierarchy)
            return;

        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            child.Collect(found, includeHidden);
    }
}
