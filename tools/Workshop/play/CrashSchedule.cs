namespace FringeAndFrock.Workshop;

/// <summary>Spreads a number of crashes over a game whose length is not known, by how much of it is bought.</summary>
public sealed class CrashSchedule(int count, Random random)
{
    private const int LongestFuse = 40 * Session.FramesPerSecond;

    private readonly Queue<double> shares = new(
        Enumerable.Range(0, count).Select(_ => random.NextDouble()).Order()
    );
    private int? fuse;

    public bool IsSpent => shares.Count == 0;

    /// <summary>Once a frame, with the share of the whole game that is bought.</summary>
    public bool IsDue(double bought)
    {
        if (IsSpent || shares.Peek() > bought + 0.02)
            return false;

        // Short fuses are the likeliest: the seconds after a purchase are the delicate ones.
        fuse ??= (int)(Math.Pow(random.NextDouble(), 3) * LongestFuse);
        if (--fuse > 0)
            return false;
        fuse = null;
        shares.Dequeue();
        return true;
    }
}
