namespace FringeAndFrock.Engine;

/// <summary>A value that tells its subscribers at once, and then whenever it really changes.</summary>
public sealed class Reactive<T>(T initial)
{
    // Replaced, never changed, so that a subscriber may come or go during a notification.
    private Subscription[] subscribers = [];

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            foreach (var subscriber in subscribers)
                subscriber.OnNext?.Invoke(field);
        }
    } = initial;

    /// <summary>Subscribes until <paramref name="owner"/> is destroyed or the result is disposed.</summary>
    public IDisposable Subscribe(Action<T> onNext, SceneObject? owner = null)
    {
        var subscription = new Subscription(this, onNext);
        subscribers = [.. subscribers, subscription];
        owner?.WhenDestroyed(subscription.Dispose);
        onNext(Value);
        return subscription;
    }

    private sealed class Subscription(Reactive<T> source, Action<T> onNext) : IDisposable
    {
        public Action<T>? OnNext { get; private set; } = onNext;

        public void Dispose()
        {
            OnNext = null;
            source.subscribers = Array.FindAll(source.subscribers, other => other != this);
        }
    }
}
