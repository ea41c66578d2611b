namespace FringeAndFrock.Game;

/// <summary>
/// Sums of money. A fortune stops at the largest amount that a save can hold: wrapping round would hand a
/// rich player a debt, and throwing would leave a pile whose total no longer follows its coins.
/// </summary>
public static class Amount
{
    public const int Most = int.MaxValue;

    public static int Add(int amount, long more) => Of(amount + more);

    public static int Twice(int amount) => Of(2L * amount);

    public static int Of(long amount) => (int)Math.Clamp(amount, int.MinValue, Most);
}
