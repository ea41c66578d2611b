namespace FringeAndFrock.Engine;

/// <summary>A reference to a Java object or class, held until it is disposed.</summary>
public interface IJavaObject : IDisposable
{
    void Call(string method, params object?[] arguments);
    T Call<T>(string method, params object?[] arguments);
    T Get<T>(string field);
}
