namespace FringeAndFrock.LocalServices;

/// <summary>The services of one run of a headless game: the same every time, and with nothing on disk.</summary>
public sealed class SimulatedServices
{
    public HouseAds Ads { get; } = new();
    public SimulatedDevice Device { get; } = new();
    public MemoryJournal Analytics { get; } = new();
    public MemoryJournal Attribution { get; } = new();

    public Services ToServices() =>
        new Services()
            .With<IDevice>(Device)
            .With<IHaptics>(Device)
            .With<IAdService>(Ads)
            .With<IAnalyticsService>(new JournalAnalytics(Analytics))
            .With<IAttributionService>(new JournalAttribution(Attribution));
}
