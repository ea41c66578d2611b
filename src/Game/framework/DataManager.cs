/*
 * Gathers the saved numbers as LevelValue components, so that other code reaches them through
 * Main. Each of them loads and stores itself by its key; only the chosen stage's scene name goes
 * straight to the preferences here.
 */
namespace FringeAndFrock.Game;

/// <summary>The saved values that the whole game reads.</summary>
public sealed class DataManager : Component
{
    public const string LateSelectStageSceneName = "LateSelectStageSceneName";
    private const string FirstStage = "Level1";

    public required LevelValue playerLevel;
    public required LevelValue playerExp;
    public required LevelValue money;
    public required LevelValue ticketValue;
    public required LevelValue isMuteAudio;
    public required LevelValue isMuteHaptic;
    public required LevelValue unlockStep;
    public required LevelValue coffeeTutorialFlag;
    public required LevelValue stageLevel;
    public required LevelValue isCompletedCutSpaceLevelUpTutorial;

    public static DataManager Main => Scenes.Main<DataManager>(includeHidden: false)!;

    /// <summary>The scene of the stage that was chosen last.</summary>
    public string LateSelectStage
    {
        get => Preferences.GetString(LateSelectStageSceneName, FirstStage);
        set => Preferences.SetString(LateSelectStageSceneName, value);
    }

    /// <summary>
    /// Zero or less means the tutorial is still on, and any positive value ends it.
    /// </summary>
    public bool IsActiveCoffeeTutorial => coffeeTutorialFlag.Value <= 0;

    public void ResetAll()
    {
        // Goes by the LevelValue components found in the scene, not by the fields above, so a
        // value that no field names is covered too.
        foreach (var saved in Scenes.FindAll<LevelValue>())
            saved.Value = saved.defaultValue;
    }
}
