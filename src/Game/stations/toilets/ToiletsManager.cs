/*
 * Finds the toilet areas, paper pick-ups and carriers of the stage, and plans which toilets get
 * paper next. Each change in a paper box calls UpdateToiletStates, which refills
 * RestockToiletsQueue once it is empty and can wake idle carriers. The pick-ups stay off until an
 * area is unlocked.
 */
namespace FringeAndFrock.Game;

/// <summary>Knows every toilet of the stage, and queues those short of paper for the carriers.</summary>
public sealed class ToiletsManager : Component
{
    private List<ToiletsArea> toiletsAreas = [];
    private List<ToiletStaff> toiletStaves = [];
    private List<ItemCreator> emitters = [];

    public static ToiletsManager Main => Scenes.Main<ToiletsManager>()!;

    public Queue<Toilets> RestockToiletsQueue { get; } = [];

    /// <summary>Switches every paper pick-up of the stage.</summary>
    public void SetBackyardActive(bool flag) => emitters.ForEach(creator => creator.SetActive(flag));

    public List<ToiletsArea> GetActiveToiletAreas() => toiletsAreas.FindAll(static area => area.IsActive);

    /// <summary>
    /// An open priority area wins whatever its distance; otherwise the nearest open one is taken,
    /// or null if none is open.
    /// </summary>
    public ToiletsArea? GetNearActiveToilet(Vector3 pos, ToiletsArea? priorityTarget) =>
        priorityTarget is { IsActive: true }
            ? priorityTarget
            : GetActiveToiletAreas().MinBy(area => Vector3.Distance(area.Position, pos));

    /// <summary>Plans a new round, but only once the last one has been taken up.</summary>
    /// <param name="isAutoUpdate">Also wakes the carriers who are standing by.</param>
    public void UpdateToiletStates(bool isAutoUpdate)
    {
        // A round still in the queue stops the whole call, so no carrier is woken either.
        if (RestockToiletsQueue.Count > 0)
            return;
        foreach (var toilet in GetActiveToiletAreas().SelectMany(static area => area.GetNotMaxToilets()))
            if (!IsBeingRestocked(toilet))
                RestockToiletsQueue.Enqueue(toilet);
        if (!isAutoUpdate)
            return;
        foreach (var carrier in toiletStaves)
            if (carrier is { IsActive: true, IsWaiting: true })
                carrier.UpdateAI(carrier.MyBox.IsMax);
    }

    protected override void OnCreate()
    {
        emitters = Scenes
            .FindAll<ItemCreator>()
            .FindAll(static creator => creator.CreateItemType == Item.ItemType.Paper);
        SetBackyardActive(false);
    }

    protected override void OnFirstFrame()
    {
        // The lists must be filled before the first plan below, which would otherwise find no
        // toilets and no carriers.
        toiletsAreas = Scenes.FindAll<ToiletsArea>();
        foreach (var toilet in toiletsAreas.SelectMany(static area => area.MyToilets))
            toilet.MyBox.OnChangeValue += _ => UpdateToiletStates(isAutoUpdate: true);
        toiletStaves = Scenes.FindAll<ToiletStaff>(includeHidden: false);
        UpdateToiletStates(isAutoUpdate: true);
    }

    /// <summary>
    /// Keeps a toilet that a working carrier is already heading for out of the queue, so that two
    /// do not serve it.
    /// </summary>
    private bool IsBeingRestocked(Toilets toilet) =>
        toiletStaves.Exists(carrier =>
            carrier is { IsActive: true, IsWaiting: false } && carrier.BeginTargetToilets == toilet
        );
}
