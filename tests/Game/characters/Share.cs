namespace FringeAndFrock.Tests;

/// <summary>
/// A share of the customers, and how many of them to count to tell it from the nearest shares that a slip would
/// give. The customers are seeded, so the count comes out the same each run; the band is wide enough that drawing
/// the same numbers in another order would still land in it.
/// </summary>
public sealed class Share
{
    // Standard deviations from the share to the edge of its band, and again from the edge to a nearest share.
    private const double Spread = 3;

    private readonly double expected;
    private readonly int customers;

    /// <param name="nearest">The shares it must not be taken for.</param>
    public Share(double expected, double[] nearest)
    {
        this.expected = expected;
        var needed = 0.0;
        foreach (var other in nearest)
        {
            var roots = Spread * (Deviation(expected) + Deviation(other)) / Math.Abs(expected - other);
            needed = Math.Max(needed, roots * roots);
        }
        customers = (int)Math.Ceiling(needed);
    }

    /// <summary>Asks of as many customers as it takes whether each is one of the share.</summary>
    public void AssertHeldBy(Func<bool> isOne)
    {
        var hits = 0;
        for (var i = 0; i < customers; i++)
            hits += isOne() ? 1 : 0;

        var reach = Spread * Deviation(expected) / Math.Sqrt(customers);
        var share = (double)hits / customers;
        Assert.True(
            Math.Abs(share - expected) < reach,
            $"{hits} of {customers} ({share:P1}) lie outside {expected - reach:P1} to {expected + reach:P1}"
        );
    }

    private static double Deviation(double share) => Math.Sqrt(share * (1 - share));
}
