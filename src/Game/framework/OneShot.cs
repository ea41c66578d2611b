namespace FringeAndFrock.Game;

/// <summary>The two ways to raise an event whose subscribers hear it only once.</summary>
public static class OneShot
{
    /// <summary>A handler may subscribe again for the next time.</summary>
    public static void ClearThenRaise(ref Action? handlers)
    {
        var taken = handlers;
        handlers = null;
        taken?.Invoke();
    }

    /// <summary>Whoever subscribes during the call is dropped.</summary>
    public static void RaiseThenClear(ref Action? handlers)
    {
        handlers?.Invoke();
        handlers = null;
    }
}
