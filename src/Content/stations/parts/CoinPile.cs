/*
 * Lays out the slots of a coin pile as a block centred on its place, and gives them to a MoneyBox
 * whose amount is saved with the stage. Wider piles grow evenly to both sides, while depth and
 * height stay fixed.
 */
namespace FringeAndFrock.Content;

/// <summary>The stacks of coins beside a station.</summary>
public static class CoinPile
{
    private const int Rows = 2;
    private const int Layers = 7;
    private const float Spacing = 0.46f;
    private const float CoinThickness = 0.095f;

    public static MoneyBox Add(StageKit stage, SceneObject parent, Vector2 at, int columns = 2)
    {
        var pile = parent.Point("Pile", at);
        // Layers vary slowest, so the list fills from the floor up. Two columns lie at x = -0.23
        // and 0.23, and give 28 slots.
        var slots =
            from layer in Enumerable.Range(0, Layers)
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, columns)
            select new Vector3(
                (column - (columns - 1) / 2f) * Spacing,
                0.03f + layer * CoinThickness,
                (row - 0.5f) * Spacing
            );

        // The block count is the number of slots in one layer, 4 for two columns, and must match
        // the row and column loops above.
        return pile.Add(
            new MoneyBox
            {
                points = [.. slots.Select(slot => pile.Child("Slot", slot))],
                blockCount = columns * Rows,
                sortFlag = true,
                stockMoney = stage.SavedAmount(pile, "Money"),
            }
        );
    }
}
