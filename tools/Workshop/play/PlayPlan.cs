namespace FringeAndFrock.Workshop;

/// <param name="Until">The last stage to finish.</param>
/// <param name="ChaosMinutes">The game minutes of mischief in each stage.</param>
public sealed record PlayPlan(int Seed, string Until, int Restarts = 0, int ChaosMinutes = 0);
