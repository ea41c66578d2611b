namespace FringeAndFrock.Workshop;

/// <summary>The game did not do what the benchmark set out to measure, so its figures would mean nothing.</summary>
internal sealed class BenchException(string message) : Exception(message);
