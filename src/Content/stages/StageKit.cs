namespace FringeAndFrock.Content;

/// <summary>What every station needs to know of the stage it is being built into.</summary>
public sealed class StageKit(string name, int number, StageTheme theme, StageCoin coin)
{
    public string Name => name;
    public int Number => number;
    public StageTheme Theme => theme;
    public StageCoin Coin => coin;

    /// <summary>The pads in the order they were built, which is the order that rows of one label take them in.</summary>
    public List<UnlockArea> Pads { get; } = [];

    /// <summary>A save key that no other object of any stage has. Renaming an object orphans what it had saved.</summary>
    public string KeyOf(SceneObject owner) => $"{name}/{owner.Path}/";

    public LevelValue Saved(SceneObject owner, string what, int start = 0) => Add(owner, what, start);

    /// <summary>A saved value that never falls, so that purchases can be replayed in any order at load.</summary>
    public LevelValue SavedLevel(SceneObject owner, string what = "Level", int start = 0) =>
        Add(owner, what, start, isUpOnly: true);

    /// <summary>Money that is kept, which stops at the largest amount rather than wrapping.</summary>
    public LevelValue SavedAmount(SceneObject owner, string what) => Add(owner, what, 0, isAmount: true);

    private LevelValue Add(
        SceneObject owner,
        string what,
        int start,
        bool isUpOnly = false,
        bool isAmount = false
    ) =>
        owner.Add(
            new LevelValue
            {
                constID = KeyOf(owner) + what,
                defaultValue = start,
                isUpOnly = isUpOnly,
                isAmount = isAmount,
            }
        );
}
