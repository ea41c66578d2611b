namespace FringeAndFrock.Game;

/// <summary>The stage as a whole: its rooms in order, the choice of a chair or a rack, the coffee maker and the trash.</summary>
public sealed class MapManager : Component
{
    private const int LevelsPerFloor = 2;

    /// <summary>Where customers leave.</summary>
    public required SceneObject endPoint;
    public List<Floor> floors = [];
    public required Backyard toiletBackyard;
    public FocusCamera? coffeeMakerCamera;
    public ItemCreator? coffeeMaker;
    public required ItemSweeper trashBox;
    public Player? player;

    private List<CutSpace> cutSpaces = [];
    private List<ShowCase> showCases = [];

    /// <summary>Raised with the chair whose customer has ordered a coffee.</summary>
    public event Action<CutSpace>? OnCoffeeActiveOneShot;

    public static MapManager Main => Scenes.Main<MapManager>(includeHidden: false)!;

    /// <summary>A coffee order is open.</summary>
    public bool CoffeeFlag { get; set; }

    /// <summary>Floor by floor; the index is the room's number.</summary>
    public List<Room> Rooms { get; } = [];
    public List<Floor> Floors => floors;
    public SceneObject EndPoint => endPoint;
    public ItemCreator? CoffeeMaker => coffeeMaker;
    public FocusCamera? CoffeeMakerCamera => coffeeMakerCamera;

    /// <summary>Where to stand to pick up paper.</summary>
    public SceneObject ToiletBackyard => toiletBackyard.GetItemEmitter(Item.ItemType.Paper)!;

    private ItemBox Carried => (player ??= Player.Main).MyBox;

    public void AutoInit()
    {
        floors = Object.FindAllInChildren<Floor>();
        floors.ForEach(floor => floor.AutoInit());
    }

    public CutSpace? GetFreeCutSpace() =>
        CutSpace.LongestWaiting(
            cutSpaces,
            static chair => chair is { MyCustomer: null, IsPromised: false, IsActive: true }
        );

    public int ActiveShowCaseCount() => CountRacks(static rack => rack.IsActive);

    public int NotMaxShowCaseCount() => CountRacks(static rack => !rack.IsMaxCustomer && rack.IsActive);

    /// <summary>The open rack with the shortest line, and among those the best stocked.</summary>
    /// <param name="absNotFull">Considers the racks whose lines are full as well.</param>
    public ShowCase? GetActiveShowCase(bool absNotFull)
    {
        var racks = showCases.FindAll(rack => rack.IsActive && (absNotFull || !rack.IsMaxCustomer));
        if (racks.Count == 0)
            return null;
        var best = racks.Min(Drawback);
        return Chance.Pick(racks.FindAll(rack => Drawback(rack) == best));

        static (int, int) Drawback(ShowCase rack) => (rack.CustomerCount, -rack.ItemCount);
    }

    public void ToActiveCoffeeMaker(CutSpace cutSpace)
    {
        OnCoffeeActiveOneShot?.Invoke(cutSpace);
        OnCoffeeActiveOneShot = null;
        CoffeeFlag = true;
        if (Carried.FindItem(Item.ItemType.Coffee))
            return;
        if (DataManager.Main.IsActiveCoffeeTutorial)
            coffeeMakerCamera?.Focus(null, null, null);
        coffeeMaker?.ToActive();
    }

    public void CompleteCoffeeMaker()
    {
        coffeeMaker?.IsAutoSetWork = false;
        coffeeMaker?.ToDisable();
        CoffeeFlag = false;
    }

    /// <summary>Offers another cup when the first went astray.</summary>
    public void UpdateCoffee()
    {
        if (CoffeeFlag && !Carried.FindItem(Item.ItemType.Coffee))
            coffeeMaker?.ToActive();
    }

    public void LevelUp(int value)
    {
        foreach (var floor in floors.Take(Math.Min((value - 1) / LevelsPerFloor, floors.Count - 1)))
            floor.UnlockNextFloor();
    }

    protected override void OnCreate()
    {
        Rooms.AddRange(floors.SelectMany(static floor => floor.Rooms));
        Rooms.ForEach(room => room.Init());
        Carried.OnChangeValue += _ => OnCarriedChanged();
        cutSpaces = Scenes.FindAll<CutSpace>();
        showCases = Scenes.FindAll<ShowCase>();
        foreach (var chair in cutSpaces)
        {
            // Until they have been used, chairs take turns in the order of the numbers in their names.
            chair.LastWorkTime = NumberIn(chair.Object.Name);
            chair.Init();
        }
    }

    private static int NumberIn(string name) =>
        int.TryParse(string.Concat(name.Where(char.IsAsciiDigit)), out var number) ? number : 0;

    private void OnCarriedChanged()
    {
        if (Carried.FindAnyItem())
            trashBox.SetWork();
        else
            trashBox.RemoveWork();
        UpdateCoffee();
    }

    private int CountRacks(Predicate<ShowCase> counts)
    {
        var count = 0;
        foreach (var rack in showCases)
            if (counts(rack))
                count++;
        return count;
    }
}
