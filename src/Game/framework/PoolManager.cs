namespace FringeAndFrock.Game;

/// <summary>Recycles customers, items and coins. An object finds its queue by its name, so a lent one must keep it.</summary>
public static class PoolManager
{
    private static Pool Own => Runtime.Current.Shared<Pool>();

    /// <summary>Lends a shown object, parked or new.</summary>
    public static T InstantiateObject<T>(Template<T> original)
        where T : Component => InstantiateObject(original, active: true, isAutoNew: true)!;

    public static T? InstantiateObject<T>(Template<T> original, bool active, bool isAutoNew)
        where T : Component
    {
        var queueName = original.Name;
        Check(queueName);
        var lent = Dequeue(original, isAutoNew, Own.QueueModelsDisable[queueName], queueName);
        lent?.Object.SetActive(active);
        return lent;
    }

    /// <summary>Parks the object. Its tweens and delayed calls end here, or they would act on its next life.</summary>
    public static void RePool<T>(T obj)
        where T : Component
    {
        obj.Object.EndTweens();
        obj.Object.SetActive(false);
        obj.Object.SetParent(GetQueueParent(obj));
        var queue = Own.QueueModelsDisable[obj.Object.Name];
        if (queue.Contains(obj))
            return;
        (obj as IPooled)?.OnReturned();
        obj.Object.Position = Vector3.Zero;
        queue.Enqueue(obj);
    }

    public static SceneObject GetQueueParent<T>(T obj)
        where T : Component
    {
        Check(obj.Object.Name);
        return Own.QueueViews[obj.Object.Name];
    }

    private static void Check(string queueName)
    {
        if (Own.QueueViews.ContainsKey(queueName))
            return;
        Own.QueueModelsDisable[queueName] = [];
        Own.QueueViews[queueName] = Own.parentObject.Child(queueName);
    }

    private static T? Dequeue<T>(
        Template<T> original,
        bool isAutoNew,
        Queue<Component> queue,
        string queueName
    )
        where T : Component
    {
        while (queue.TryDequeue(out var parked))
            if (parked.IfAlive() is T alive)
                return alive;
        return isAutoNew ? NewObject(queueName, original) : null;
    }

    /// <summary>The copy is hidden, so that it is only created once it is lent.</summary>
    private static T NewObject<T>(string queueName, Template<T> original)
        where T : Component => original.Instantiate(Own.QueueViews[queueName]);

    private sealed class Pool
    {
        public readonly SceneObject parentObject = new("Parent");

        /// <summary>The object that each queue's parked members lie under.</summary>
        public readonly Dictionary<string, SceneObject> QueueViews = [];
        public readonly Dictionary<string, Queue<Component>> QueueModelsDisable = [];

        public Pool() => parentObject.KeepAcrossScenes();
    }
}
