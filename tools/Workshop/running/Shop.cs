namespace FringeAndFrock.Workshop;

/// <summary>What there is to look at in the loaded stage, gathered once.</summary>
public sealed class Shop
{
    public string Name { get; } = Scenes.ActiveName;
    public UnlocksManager Progression { get; } = UnlocksManager.Main;
    public DataManager Data { get; } = DataManager.Main;
    public Player Player { get; } = Player.Main;

    /// <summary>The rows of the progression table.</summary>
    public List<UnlockArea> Pads { get; } = UnlocksManager.Main.UnlockAreas;
    public List<WorkSpace> Spots { get; } = Scenes.FindAll<WorkSpace>();
    public List<CustomerStock> Receptions { get; } = Scenes.FindAll<CustomerStock>();
    public List<CutSpace> Chairs { get; } = Scenes.FindAll<CutSpace>();
    public List<Toilets> Toilets { get; } = Scenes.FindAll<Toilets>();
    public List<ShowCase> Racks { get; } = Scenes.FindAll<ShowCase>();
    public List<TryArea> FittingRooms { get; } = Scenes.FindAll<TryArea>();
    public List<Register> Registers { get; } = Scenes.FindAll<Register>();
    public List<ItemCreator> Supplies { get; } = Scenes.FindAll<ItemCreator>();
    public List<ItemSweeper> Drops { get; } = Scenes.FindAll<ItemSweeper>();
    public List<MoneyBox> Piles { get; } = Scenes.FindAll<MoneyBox>();
    public List<Worker> Staff { get; } =
        Scenes.FindAll<Worker>().FindAll(worker => worker != Player.Main.human);

    /// <summary>What the reward coins in the air are worth, as the save has it.</summary>
    public LevelValue RewardInFlight { get; } = MoneyManager.Main.rewardInFlight;

    public Vector2 PlayerPlace => Player.HumanPoint.Position.OnGround();
    public int Bought => Pads.Count(pad => pad.IsCompletedMode);

    /// <summary>Everything is bought, and the way to the next stage is open.</summary>
    public bool IsFinished =>
        Progression.newStage.UnlockMode == (int)UnlockArea.Mode.Ready && Bought == Pads.Count;

    /// <summary>The pads that are in sight and still want something.</summary>
    public IEnumerable<UnlockArea> OpenPads =>
        Pads.Where(pad => pad.Object.IsActiveInHierarchy && !pad.IsCompletedValues);

    /// <summary>
    /// The work spots whose station stands on the floor, open or not. A chair lays its spots out before it is
    /// bought, and only counts from then.
    /// </summary>
    public IEnumerable<WorkSpace> RingsOnFloor =>
        Spots.Where(spot =>
            spot.Object.IsActiveInHierarchy && spot.Object.FindInParents<CutSpace>() is not { Level: 0 }
        );

    /// <summary>
    /// Where the middle of the player stands while the spot counts it at work: its trigger, grown by the player's
    /// collider, at each place that the spot can be in. The hair is swept wherever it fell, on the pile as drawn as
    /// well as in the ring.
    /// </summary>
    public IEnumerable<(Vector2 Middle, float Radius)> AtWork(WorkSpace spot) =>
        WorkPlaces.Of(spot).Select(area => (area.Middle, area.Radius + Player.rb.Radius));

    /// <summary>
    /// Whether a pad would take the coins of a player somewhere that the spot counts as at work, or a short step
    /// off it.
    /// </summary>
    public bool Reaches(UnlockArea pad, WorkSpace spot) =>
        AtWork(spot)
            .Any(area =>
                pad.collider.Touches(area.Middle, area.Radius + WorkSpots.StepOff + Player.rb.Radius)
            );

    /// <summary>Whether a member of staff stands in the spot, open or not.</summary>
    public bool IsManned(WorkSpace spot) =>
        Staff.Exists(worker =>
            worker.Object.IsActiveInHierarchy
            && spot.collider.Touches(worker.Position.OnGround(), Player.rb.Radius)
        );

    /// <summary>Those of a kind who are hired. Staff leave the hierarchy's rooms, so they are looked for afresh.</summary>
    public static IEnumerable<T> Hired<T>()
        where T : AIStaff => Scenes.FindAll<T>(includeHidden: false).Where(member => member.IsActive);
}
