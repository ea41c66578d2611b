namespace FringeAndFrock.Content;

/// <summary>What customers pay, in every stage. What things cost is in each stage's table.</summary>
public static class Balancing
{
    public static LevelDesigner Asset() =>
        new()
        {
            sheetIncomes = [30, 70, 130],
            sheetChips = [10, 30, 60],
            toiletCip = 50,
            apparelMoney = 40,
            fittingCip = 30,
            coffeeCip = 100,
            // In the order of the stages, which look up their money by their number.
            moneyMaterials = [.. Stages.All.Select(stage => stage.Coin.Material)],
            moneySprites = [.. Stages.All.Select(stage => stage.Coin.Icon)],
            rewardMoneySprites = [.. Stages.All.Select(stage => stage.Coin.Heap)],
        };
}
