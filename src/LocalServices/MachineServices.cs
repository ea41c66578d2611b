namespace FringeAndFrock.LocalServices;

/// <summary>The services of a game on a real machine. None needs an account, and none sends anything away.</summary>
public static class MachineServices
{
    /// <param name="folder">Where the save is: the journals and the device's identifier are kept beside it.</param>
    public static Services In(string folder)
    {
        var locale = SystemLocale.Read(Environment.GetEnvironmentVariable);
        return new Services()
            .With<IDevice>(new DesktopDevice(folder, locale))
            .With<IHaptics>(new NoHaptics())
            .With<IAdService>(new HouseAds { Region = locale.ConsentRegion })
            .With<IAnalyticsService>(
                new JournalAnalytics(new FileJournal(Path.Combine(folder, "analytics.jsonl")))
            )
            .With<IAttributionService>(
                new JournalAttribution(new FileJournal(Path.Combine(folder, "attribution.jsonl")))
            );
    }
}
