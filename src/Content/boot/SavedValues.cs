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
                playerLevel = Saved($"{stage}/PlayerLevel", start: 1, isUpOnly: true),
                playerExp = Saved($"{stage}/PlayerExp"),
                money = Saved($"{stage}/Money", isAmount: true),
                unlockStep = Saved($"{stage}/UnlockStep", isUpOnly: true),
                stageLevel = Saved("StageLevel", start: 1, isUpOnly: true),
                coffeeTutorialFlag = Saved("CoffeeTutorialDone", isUpOnly: true),
                isCompletedCutSpaceLevelUpTutorial = Saved("SeatTutorialDone", isUpOnly: true),
                ticketValue = Saved("Tickets", start: 3),
                isMuteAudio = Saved("SoundOff"),
                isMuteHaptic = Saved("VibrationOff"),
            }
        );

        LevelValue Saved(string key, int start = 0, bool isUpOnly = false, bool isAmount = false) =>
            data.Add(
                new LevelValue
                {
                    constID = key,
                    defaultValue = start,
                    isUpOnly = isUpOnly,
                    isAmount = isAmount,
                }
            );
    }
}
