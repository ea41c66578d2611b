/*
 * Collects the save keys of the loaded scenes and reports clashes. Use one instance for all
 * stages, calling Run while each is loaded, since clashes between stages show only against the
 * keys noted before. Run works lazily: keys are checked and noted only as its result is read.
 */
namespace FringeAndFrock.Workshop;

/// <summary>Finds save keys that are missing, used twice in a stage, or shared between stages by mistake.</summary>
public sealed class KeyCheck
{
    private readonly Dictionary<string, (string Stage, string Path)> owners = [];

    public IEnumerable<string> Run(string stage)
    {
        // Sharing excuses a key only between stages; used twice within one stage, it is still
        // reported.
        var shared = SharedOnPurpose().Select(value => value.ConstID).ToHashSet();
        var keys = Scenes
            .FindAll<LevelValue>()
            .Select(value => (Key: value.ConstID, value.Object.Path))
            .Concat(
                Scenes
                    .FindAll<ItemBox>()
                    .Where(box => box.isSave)
                    .Select(box => (Key: box.myPath, box.Object.Path))
            );
        foreach (var (key, path) in keys)
        {
            if (key == "")
                yield return $"{path}: is saved without a key of its own";
            else if (
                owners.TryGetValue(key, out var owner) && (owner.Stage == stage || !shared.Contains(key))
            )
                yield return $"{path}: the key \"{key}\" already belongs to {owner.Path} in {owner.Stage}";
            // The latest user becomes the owner, so a third use of a key is reported against the
            // second, not the first.
            owners[key] = (stage, path);
        }
    }

    private static IEnumerable<LevelValue> SharedOnPurpose()
    {
        var data = Scenes.Find<DataManager>()!;
        return
        [
            data.ticketValue,
            data.isMuteAudio,
            data.isMuteHaptic,
            data.stageLevel,
            data.coffeeTutorialFlag,
            data.isCompletedCutSpaceLevelUpTutorial,
            .. Scenes.FindAll<TutorialManager>().Select(tutorial => tutorial.tutorialLevel),
            .. MapMenu.Main.BtnStages.Select(button => button.selectFlag),
        ];
    }
}
