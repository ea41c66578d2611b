namespace FringeAndFrock.Game;

/// <summary>Names the HUD's readouts and the values behind them.</summary>
public sealed class ScenePreIniter_MainGame : Component
{
    public required UIValueText moneyText;
    public required UIValueText levelText;
    public required UIValueGauge expGauge;
    public required LevelValue money;
    public required LevelValue playerLevel;
    public required LevelValue playerExp;
}
