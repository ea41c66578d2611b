/*
 * Checks the money formulas of LevelDesigner against small tables of expected values, without
 * starting a game.
 */
using System.Globalization;

namespace FringeAndFrock.Tests;

public class BalancingTests
{
    /// <summary>
    /// Levels 0 and 1 both expect the first income, 10, and level 9, beyond the list, the last, 60.
    /// </summary>
    private readonly LevelDesigner designer = new() { sheetIncomes = [10, 30, 60] };

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 1, 10)]
    [InlineData(2, 2, 50)]
    [InlineData(9, 0, 60)]
    public void A_haircut_is_priced_by_the_nearest_seat_level_and_the_fanciest_style_costs_more(
        int level,
        int style,
        int price
    ) => Assert.Equal(price, designer.GetSheetIncome(level, style));

    [Fact]
    public void Each_level_up_reward_grows_by_more_than_the_last() =>
        Assert.Equal(
            [300, 300, 700, 1200, 1800, 2500, 3300],
            Enumerable.Range(1, 7).Select(designer.GetLevelUpReward)
        );

    /// <summary>
    /// Digits are cut, not rounded: 99999 stays 99.9K. Negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(99999, "99.9K")]
    [InlineData(1000000, "1000.0K")]
    public void Short_money_text_cuts_the_hundreds(int value, string text) =>
        Assert.Equal(
            text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator),
            LevelDesigner.RoundStringValue(value)
        );
}
