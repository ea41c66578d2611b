namespace FringeAndFrock.Game;

/// <summary>A pooled component that has something to let go of when it is returned.</summary>
public interface IPooled
{
    void OnReturned();
}
