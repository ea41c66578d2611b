using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace FringeAndFrock.Tests;

/// <summary>Waits in real time for another thread or process, long enough for a slow and busy machine.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void True(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Still not: {what}");
    }
}
