namespace FringeAndFrock.Workshop;

/// <param name="Speed">Game seconds to the real second, with no window.</param>
/// <param name="FrameMs">The median time to step and draw the most crowded view.</param>
/// <param name="EmptyFrameMs">The median time to clear the same window and show it.</param>
/// <param name="FrameP99Ms">The 99th percentile of those frames and the frames of a room's unlock.</param>
/// <param name="BytesPerFrame">The mean managed allocation in the crowded view.</param>
/// <param name="GrowthPercent">The live heap after 20 stage changes against after 2.</param>
/// <param name="StartSeconds">From the start of the process to a new game's stage taking input.</param>
internal sealed record BenchReport(
    double Speed,
    double FrameMs,
    double EmptyFrameMs,
    double FrameP99Ms,
    long BytesPerFrame,
    long PeakMegabytes,
    double GrowthPercent,
    double StartSeconds
);
