namespace FringeAndFrock.LocalServices;

/// <summary>The services of a game on a real machine. None needs an account, and none sends anything away.</summary>
public static class MachineServices
{
    /// <param name="folder">Where the save is: the journals and the device's identifier are kept beside it.</param>
    /// <param name="isFolderGone">
    /// Whether the save's folder has gone, which only the save can tell for sure: in its place may be nothing, or the
    /// plain folder beneath a disk that was taken away. Nothing is written beside it then.
    /// </param>
    public static Services In(string folder, Func<bool>? isFolderGone = null)
    {
        var locale = SystemLocale.Read(Environment.GetEnvironmentVariable);
        var isGone = isFolderGone ?? (() => !Path.Exists(folder));
        return new Services()
            .With<IDevice>(new DesktopDevice(folder, locale, isGone))
            .With<IHaptics>(new NoHaptics())
            .With<IAdService>(new HouseAds { Region = locale.ConsentRegion })
            .With<IAnalyticsService>(
                new JournalAnalytics(new FileJournal(Path.Combine(folder, "analytics.jsonl"), isGone))
            )
            .With<IAttributionService>(
                new JournalAttribution(new FileJournal(Path.Combine(folder, "attribution.jsonl"), isGone))
            );
    }
}
