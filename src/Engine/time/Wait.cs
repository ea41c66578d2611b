namespace FringeAndFrock.Engine;

/// <summary>Awaitable waits. They are polled once a frame and continue from the frame loop.</summary>
public static class Wait
{
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        Runtime.Current.Waits.Add(condition, token);

    public static Task NextFrame(CancellationToken token = default)
    {
        var frame = Clock.Frame;
        return Until(() => Clock.Frame > frame, token);
    }

    /// <summary>Lets a task run unobserved: a fault is logged and a cancellation simply ends it.</summary>
    public static void Forget(this Task task, SceneObject? source = null) => _ = Watch(task, source);

    private static async Task Watch(Task task, SceneObject? source)
    {
        var runtime = Runtime.Current;
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            runtime.Report(exception, source);
        }
    }
}
