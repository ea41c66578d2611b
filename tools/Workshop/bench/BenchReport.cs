namespace FringeAndFrock.Workshop;

/// <summary>The benchmark's figures. All but the start are taken without sound, on simulated services and a disk in memory.</summary>
/// <param name="Speed">Game seconds to the real second, with no window, the bot's thinking included.</param>
/// <param name="FrameMs">The median time to step and draw the most crowded view.</param>
/// <param name="CoveredFrameMs">The median time to step and draw a frame of that view under a full-screen ad.</param>
/// <param name="EmptyFrameMs">The median time to clear the same window and show it.</param>
/// <param name="FrameP99Ms">The 99th percentile of those frames and the frames that follow the last room's purchase.</param>
/// <param name="BytesPerFrame">The mean managed allocation in the crowded view.</param>
/// <param name="PeakMegabytes">The peak working set of the whole run, in MiB.</param>
/// <param name="GrowthPercent">The live managed heap after 20 stage changes against after 2.</param>
/// <param name="StartSeconds">From the start of the process to a new game's stage taking input.</param>
internal sealed record BenchReport(
    double Speed,
    double FrameMs,
    double CoveredFrameMs,
    double EmptyFrameMs,
    double FrameP99Ms,
    long BytesPerFrame,
    long PeakMegabytes,
    double GrowthPercent,
    double StartSeconds
);
