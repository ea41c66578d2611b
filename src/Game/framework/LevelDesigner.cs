namespace FringeAndFrock.Game;

/// <summary>The balancing asset: what the stations pay, and what money looks like in each stage.</summary>
public sealed class LevelDesigner
{
    public const string ScriptablePath = "LevelDesigner";
    private const int LastPlainStyle = 1;
    private const int FancyStyleBonus = 20;

    /// <summary>The haircut price by seat level, from level 1.</summary>
    public List<int> sheetIncomes = [];

    /// <summary>The haircut tip by seat level, from level 1.</summary>
    public List<int> sheetChips = [];
    public int toiletCip = 10;
    public int apparelMoney = 20;
    public int fittingCip = 50;
    public int coffeeCip = 30;
    public List<Material> moneyMaterials = [];
    public List<Picture> moneySprites = [];
    public List<Picture> rewardMoneySprites = [];

    public static LevelDesigner Instance => Assets.Load<LevelDesigner>(ScriptablePath);

    public int ToiletCip => toiletCip;
    public int ApparelMoney => apparelMoney;
    public int FittingCip => fittingCip;

    /// <summary>The short money text: "999", "1.2K". Hundreds are cut, so it never shows more than there is.</summary>
    public static string RoundStringValue(int value) =>
        value < 1000 ? $"{value}" : $"{value / 100 / 10f:F1}K";

    public int GetSheetIncome(int sheetLevel, int objectTypeNumber) =>
        Amount.Add(
            ForSeat(sheetIncomes, sheetLevel),
            objectTypeNumber > LastPlainStyle ? FancyStyleBonus : 0
        );

    public int GetSheetChip(int sheetLevel) => ForSeat(sheetChips, sheetLevel);

    /// <summary>The present stage, counted from 0.</summary>
    public int GetBeginLevel() => Scenes.Main<UnlocksManager>()?.BeginStageLevel - 1 ?? 0;

    public Material GetBeginMoneyMaterial() => ForStage(moneyMaterials);

    public Picture GetBeginMoneySprite() => ForStage(moneySprites);

    public Picture GetBeginRewardMoneySprite() => ForStage(rewardMoneySprites);

    /// <summary>300 up to level 2; then each level adds 100 more than the last did, starting with 400.</summary>
    public int GetLevelUpReward(int playerLevel)
    {
        var rises = Math.Max(playerLevel - 2L, 0);
        return Amount.Of(300 + 400 * rises + 50 * rises * (rises - 1));
    }

    private static int ForSeat(List<int> amounts, int sheetLevel) =>
        amounts[Math.Clamp(sheetLevel - 1, 0, amounts.Count - 1)];

    private T ForStage<T>(List<T> looks) => looks[GetBeginLevel() % looks.Count];
}
