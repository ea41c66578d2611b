/*
 * Writes sessions, sharing choices and tracked events to a journal. Until Start supplies the
 * config, sharing choices wait in a list, and Start writes them after its session_start line.
 * Tracked events do not wait: they are written at once, started or not.
 */
namespace FringeAndFrock.LocalServices;

/// <summary>An attribution service that keeps a journal and tells nobody.</summary>
public sealed class JournalAttribution : IAttributionService
{
    private readonly EventWriter events;
    private readonly List<PartnerSharing> earlySharing = [];
    private AttributionConfig? config;

    public JournalAttribution(IJournal journal) => events = new EventWriter(journal, Warn);

    public Component CreateComponent() => new SessionWatcher { Ended = () => events.Write("session_end") };

    public void Start(AttributionConfig config)
    {
        // Set before the replay below: with a null config, TrackSharing would add to the very list
        // being walked.
        this.config = config;
        events.Write(
            "session_start",
            new
            {
                app = config.AppToken,
                device = config.ExternalDeviceId,
                config.IsProduction,
            }
        );
        earlySharing.ForEach(TrackSharing);
        earlySharing.Clear();
    }

    public void TrackSharing(PartnerSharing sharing)
    {
        if (config is null)
        {
            earlySharing.Add(sharing);
            return;
        }

        // Nests options by partner: A/x, A/y and B/x become A with x and y, and B with x. A name
        // may occur once per partner, as ToDictionary throws on a repeat.
        var partners = sharing
            .Options.GroupBy(option => option.Partner)
            .ToDictionary(
                partner => partner.Key,
                partner => partner.ToDictionary(option => option.Name, option => option.Value)
            );
        events.Write("sharing", new { sharing.IsEnabled, partners });
    }

    public void TrackEvent(string token, string? transactionId = null) =>
        events.Write("track", new { token, transactionId });

    private void Warn()
    {
        // Stays quiet before Start, and when the config's log level is above Warning.
        if (config is { LogLevel: <= LogKind.Warning })
            config.Log?.Invoke(LogKind.Warning, "The attribution journal cannot be written.");
    }
}
