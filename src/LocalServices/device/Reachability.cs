using System.Net.NetworkInformation;

namespace FringeAndFrock.LocalServices;

/// <summary>Whether there is a network. Asking the system is slow, so it is asked once a second, off the frame loop.</summary>
public sealed class Reachability(Func<bool> askSystem)
{
    private const float SecondsBetweenAsks = 1;

    private Task? question;
    private float askedAt = float.NegativeInfinity;

    // The question leaves its answer here itself, so the frame only ever looks and never waits for it.
    private volatile bool answer = true;

    public bool IsReachable
    {
        get
        {
            if (question is { IsCompleted: true })
                question = null;
            if (question is null && Clock.RealTime - askedAt >= SecondsBetweenAsks)
                (askedAt, question) = (Clock.RealTime, Task.Run(() => answer = Ask()));
            return answer;
        }
    }

    private bool Ask()
    {
        try
        {
            return askSystem();
        }
        catch (Exception exception)
            when (exception is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            // A system that will not say is no reason to lock the player out.
            return true;
        }
    }
}
