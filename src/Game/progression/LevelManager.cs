namespace FringeAndFrock.Game;

/// <summary>Passes the player's level to the map and the experience to the HUD.</summary>
public sealed class LevelManager : Component
{
    public required MapManager studio;
    public UIValueText? levelText;
    public required UIValueGauge expText;
    public UnlocksManager? unlocksManager;

    public static LevelManager Main => Scenes.Main<LevelManager>()!;

    public void SetValue(int begin, int offset, int next) => expText.SetValue(begin, offset, next);

    public void ToMax() => expText.ToMax();

    protected override void OnCreate() => DataManager.Main.playerLevel.Subscribe(studio.LevelUp, Object);
}
