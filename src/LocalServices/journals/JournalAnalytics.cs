/*
 * Turns analytics calls into named events and passes them through Submit, which checks the switch
 * before the writer adds the time and appends a line. The two components report the session's end,
 * pauses and resumes by the same way. Only the tracking request bypasses the journal.
 */
namespace FringeAndFrock.LocalServices;

/// <summary>An analytics service that keeps a journal and tells nobody.</summary>
public sealed class JournalAnalytics(IJournal journal) : IAnalyticsService
{
    private readonly EventWriter events = new(
        journal,
        static () => DebugLog.Write("The analytics journal cannot be written.", LogKind.Warning)
    );

    /// <summary>
    /// Events sent while this is off are dropped, not queued, so turning it on later does not bring
    /// back a missed session_start.
    /// </summary>
    public bool IsSubmissionEnabled { get; set; } = true;

    public Component CreateMainComponent() => new SessionWatcher { Ended = () => Submit("session_end") };

    public Component CreateSpecialEventsComponent() =>
        new SessionWatcher { Paused = paused => Submit(paused ? "pause" : "resume") };

    public void Initialize() => Submit("session_start", new { Runtime.Current.Build.Version });

    /// <summary>Nobody is followed from app to app, so the player is never asked.</summary>
    public void RequestTrackingAuthorization(ITrackingListener listener) => Answer(listener).Forget();

    /// <summary>
    /// The writer omits nulls and spells enums by name: without a score the line has no "score"
    /// key, while a score of 0 is kept.
    /// </summary>
    public void SendProgression(ProgressionStatus status, IReadOnlyList<string> parts, int? score = null) =>
        Submit(
            "progression",
            new
            {
                status,
                parts,
                score,
            }
        );

    public void SendDesign(string id, float? value = null) => Submit("design", new { id, value });

    public void SendAd(AdAction action, AdType type, string network, string placement) =>
        Submit(
            "ad",
            new
            {
                action,
                type,
                network,
                placement,
            }
        );

    private static async Task Answer(ITrackingListener listener)
    {
        // Waiting a frame lets the request return before its listener is called.
        await Wait.NextFrame();
        listener.NotDetermined();
    }

    private void Submit(string name, object? details = null)
    {
        if (IsSubmissionEnabled)
            events.Write(name, details);
    }
}
