namespace FringeAndFrock.Game;

/// <summary>A stock room. Each of its pick-up spots opens with the first rack that sells its goods.</summary>
public sealed class Backyard : Component
{
    private readonly List<ShowCase> showCases = [];

    public IReadOnlyList<ShowCase> ShowCases => showCases;

    private List<ItemCreator> ItemEmitters =>
        field is { Count: > 0 } ? field : field = Object.FindAllInChildren<ItemCreator>();

    public void Init(List<ShowCase> updateTargets)
    {
        showCases.AddRange(updateTargets);
        ItemEmitters.ForEach(creator => creator.SetActive(false));
        foreach (var rack in updateTargets)
        {
            var suppliers = ItemEmitters.FindAll(creator => creator.CreateItemType == rack.ItemType);
            rack.OnActive += () => suppliers.ForEach(creator => creator.SetActive(true));

            // A rack bought in an earlier run has opened already, and will not say so again.
            if (rack.IsActive)
                suppliers.ForEach(creator => creator.SwitchAtOnce(true));
        }
    }

    /// <summary>Where to stand to pick up goods of that type.</summary>
    public SceneObject? GetItemEmitter(Item.ItemType type) =>
        ItemEmitters.Find(creator => creator.CreateItemType == type)?.Indicator.Object;

    /// <summary>A hook for the scene tools. The stock room shows with its room, so it keeps neither of the two.</summary>
    public void UpdateObjects(SceneObject backyardModel, NavObstacle backyardWall) { }

    protected override void OnEnable() => Scenes.Main<EffectManager>()?.Play(0, Position, Vector3.UnitY);
}
