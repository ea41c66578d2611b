namespace FringeAndFrock.Engine;

/// <summary>An argument that Java sees as an implementation of one of its interfaces.</summary>
public abstract class JavaProxy(string javaInterface)
{
    public string JavaInterface => javaInterface;

    /// <summary>The bridge calls this for each method that Java calls.</summary>
    public abstract void Invoke(string method, object?[] arguments);
}
