namespace FringeAndFrock.Game;

/// <summary>Recycles customers, items and coins. An object finds its queue by its name, so a lent one must keep it.</summary>
public static class PoolManager
{
    /// <summary>Lends a shown object, parked or new.</summary>
    public static T InstantiateObject<T>(Template<T> original)
        where T : Component => InstantiateObject(original, active: true, isAutoNew: true)!;

    public static T? InstantiateObject<T>(Template<T> original, bool active, bool isAutoNew)
        where T : Component
    {
        var lent = Dequeue(original, isAutoNew, Check(original.Name));
        lent?.Object.SetActive(active);
        return lent;
    }

    /// <summary>Parks the object. Its tweens and delayed calls end here, or they would act on its next life.</summary>
    public static void RePool<T>(T obj)
        where T : Component
    {
        var queue = Check(obj.Object.Name);
        obj.Object.EndTweens();
        obj.Object.SetActive(false);
        obj.Object.SetParent(queue.Holder);
        if (queue.Parked.Contains(obj))
            return;
        (obj as IPooled)?.OnReturned();
        obj.Object.Position = Vector3.Zero;
        queue.Parked.Enqueue(obj);
    }

    public static SceneObject GetQueueParent<T>(T obj)
        where T : Component => Check(obj.Object.Name).Holder;

    private static PoolQueue Check(string queueName)
    {
        var pool = Runtime.Current.Shared<Pool>();
        if (!pool.Queues.TryGetValue(queueName, out var queue))
            pool.Queues[queueName] = queue = new PoolQueue(pool.Root.Child(queueName), []);
        return queue;
    }

    private static T? Dequeue<T>(Template<T> original, bool isAutoNew, PoolQueue queue)
        where T : Component
    {
        while (queue.Parked.TryDequeue(out var parked))
            if (parked.IfAlive() is T alive)
                return alive;
        return isAutoNew ? original.Instantiate(queue.Holder) : null;
    }

    private sealed record PoolQueue(SceneObject Holder, Queue<Component> Parked);

    private sealed class Pool
    {
        public Pool() => Root.KeepAcrossScenes();

        public SceneObject Root { get; } = new("Parent");
        public Dictionary<string, PoolQueue> Queues { get; } = [];
    }
}
