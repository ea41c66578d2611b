namespace FringeAndFrock.Workshop;

/// <param name="Speed">Game seconds per real second.</param>
public sealed record PlayReport(
    bool Finished,
    int Violations,
    double Speed,
    IReadOnlyList<StageRecord> Stages
);
