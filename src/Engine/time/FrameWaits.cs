/*
 * Completes tasks when their conditions come true. Add lists a wait, and each Poll first checks
 * the listed waits, then runs the continuations that Post has queued. Tasks therefore advance only
 * as often as Poll is called.
 */
using System.Collections.Concurrent;

namespace FringeAndFrock.Engine;

/// <summary>Polls the pending waits, and keeps every continuation on the frame loop's thread.</summary>
internal sealed class FrameWaits(Runtime runtime) : SynchronizationContext
{
    private readonly List<Pending> pending = [];
    private readonly ConcurrentQueue<Action> posted = new();

    public Task Add(Func<bool> condition, CancellationToken token)
    {
        var wait = new Pending(condition, token, new TaskCompletionSource());
        pending.Add(wait);
        return wait.Source.Task;
    }

    public override void Post(SendOrPostCallback callback, object? state) =>
        posted.Enqueue(() => callback(state));

    public void Poll()
    {
        // The count is taken first, so a wait added during this pass is left for the next Poll.
        for (int i = 0, count = pending.Count; i < count; i++)
            pending[i].Poll();
        pending.RemoveAll(static wait => wait.Source.Task.IsCompleted);

        // Runs until the queue is empty, including continuations posted by the ones running here.
        while (posted.TryDequeue(out var continuation))
            runtime.Guard(continuation, null);
    }

    private sealed record Pending(Func<bool> Condition, CancellationToken Token, TaskCompletionSource Source)
    {
        public void Poll()
        {
            try
            {
                // Cancellation is checked first, so it wins over a condition that is true in the
                // same frame.
                if (Token.IsCancellationRequested)
                    Source.SetCanceled(Token);
                else if (Condition())
                    Source.SetResult();
            }
            catch (Exception exception)
            {
                // A throwing condition fails its own task and leaves the other waits to be polled.
                Source.TrySetException(exception);
            }
        }
    }
}
