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
            moneyMaterials = [.. TokenModels.CoinMaterials],
            moneySprites = [.. Icons.Money],
            rewardMoneySprites = [.. Icons.MoneyHeap],
        };
}
