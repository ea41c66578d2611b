/*
 * Moves the playing tweens on by one frame. Advance steps them all, gathers those that have
 * reached their end, completes these in order of due time, and finally drops the ones no longer
 * playing. The IsListed flag on each tween mirrors its place in the list.
 */
namespace FringeAndFrock.Engine;

internal sealed class TweenPlayer(Runtime runtime)
{
    private readonly List<Tween> playing = [];
    private readonly List<Tween> due = [];

    public void Reserve(int count) => playing.EnsureCapacity(count);

    public void Add(Tween tween)
    {
        // Restart also calls this for a tween still in the list, which must not be stepped twice a
        // frame.
        if (!tween.IsListed)
            playing.Add(tween);
        tween.IsListed = true;
    }

    public void Advance(float seconds)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (!tween.IsPlaying)
                continue;
            try
            {
                tween.Advance(seconds);
                if (tween.IsDue)
                    AddInOrderOfDueTime(tween);
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again every frame.
                tween.Kill();
                runtime.Report(exception, tween.Owner);
            }
        }

        CompleteDue();
        // The test also updates IsListed, so a dropped tween can be added again by Restart.
        playing.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    private void AddInOrderOfDueTime(Tween tween)
    {
        // Keeps the most overdue first: with 0.03 and 0.01 listed, 0.02 goes between them. Ties
        // keep their playing order.
        var place = due.Count;
        while (place > 0 && due[place - 1].Overdue < tween.Overdue)
            place--;
        due.Insert(place, tween);
    }

    private void CompleteDue()
    {
        foreach (var tween in due)
        {
            try
            {
                // An earlier callback of this frame may have killed or restarted it.
                if (tween.IsDue)
                    tween.Complete();
            }
            catch (Exception exception)
            {
                runtime.Report(exception, tween.Owner);
            }
        }
        due.Clear();
    }
}
