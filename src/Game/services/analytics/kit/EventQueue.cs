namespace Velmora.Analytics;

/// <summary>Holds events until the service is up.</summary>
public sealed class EventQueue
{
    private readonly Queue<GameEvent> _queue = new();

    /// <summary>Copies the parameters, since the caller may well reuse its map.</summary>
    public void Enqueue(GameEvent gameEvent) =>
        _queue.Enqueue(new(gameEvent.eventName, new(gameEvent.eventParams)));

    public void ProcessEventQueue(Action<GameEvent> action)
    {
        while (_queue.TryDequeue(out var oldest))
            action(oldest);
    }
}
