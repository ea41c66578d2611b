namespace FringeAndFrock.Content;

/// <summary>The keys of the values that the whole game reads. Each stage is a business of its own, with its own till.</summary>
public static class SavedValues
{
    public static DataManager AddTo(SceneObject parent, string stage)
    {
        var data = parent.Child("Saved values");
        return data.Add(
            new DataManager
            {
                playerLevel = Saved(data, $"{stage}/PlayerLevel", start: 1, isUpOnly: true),
                playerExp = Saved(data, $"{stage}/PlayerExp"),
                money = Saved(data, Till(stage).Balance, isAmount: true),
                unlockStep = Saved(data, $"{stage}/UnlockStep", isUpOnly: true),
                stageLevel = Saved(data, "StageLevel", start: 1, isUpOnly: true),
                coffeeTutorialFlag = Saved(data, "CoffeeTutorialDone", isUpOnly: true),
                isCompletedCutSpaceLevelUpTutorial = Saved(data, "SeatTutorialDone", isUpOnly: true),
                ticketValue = Saved(data, "Tickets", start: 3),
                isMuteAudio = Saved(data, "SoundOff"),
                isMuteHaptic = Saved(data, "VibrationOff"),
            }
        );
    }

    /// <summary>What the reward coins in the air will add to the stage's balance at its next start.</summary>
    public static LevelValue AddOwed(SceneObject owner, string stage) =>
        Saved(owner, Till(stage).Owed, isAmount: true);

    /// <summary>
    /// The stage's balance and what it is owed. Only their sum is what the stage has, so one is never read back
    /// without the other.
    /// </summary>
    public static (string Balance, string Owed) Till(string stage) =>
        ($"{stage}/Money", $"{stage}/Managers/RewardInFlight");

    /// <summary>The keys of the till that <paramref name="key"/> is one of, or none. Every key of a stage begins with its name.</summary>
    public static string[] TillOf(string key)
    {
        var (balance, owed) = Till(key.Split('/')[0]);
        return key == balance || key == owed ? [balance, owed] : [];
    }

    private static LevelValue Saved(
        SceneObject owner,
        string key,
        int start = 0,
        bool isUpOnly = false,
        bool isAmount = false
    ) =>
        owner.Add(
            new LevelValue
            {
                constID = key,
                defaultValue = start,
                isUpOnly = isUpOnly,
                isAmount = isAmount,
            }
        );
}
