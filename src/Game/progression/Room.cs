namespace FringeAndFrock.Game;

/// <summary>One area of the shop with its stations, hidden until its unlock spot is bought.</summary>
public sealed class Room : Component
{
    public enum RoomType
    {
        Cut,
        Apparel,
        Misc,
    }

    /// <summary>Objects elsewhere in the scene that appear with the room.</summary>
    public List<SceneObject> myObjects = [];
    public SceneObject? myRoomModel;

    /// <summary>The wall that comes down when the room opens.</summary>
    public NavObstacle? prevWall;
    public RoomType type;
    public UnlockArea myUnlockArea = null!;

    /// <summary>Announced, but not for sale yet.</summary>
    public bool isComingSoon;

    private List<CutSpace> cutSpaces = [];
    private bool isInitialize;

    public bool Unlocked { get; set; }
    public Floor? MyFloor { get; set; }
    public ToiletsArea? MyToiletsArea { get; set; }
    public Backyard? MyBackyard { get; private set; }
    public List<ShowCase> ShowCases { get; private set; } = [];
    public List<TryArea> TryAreas { get; private set; } = [];
    public RoomType Type => type;
    public UnlockArea MyUnlockArea => myUnlockArea;
    public List<SceneObject> MyObjects => myObjects;
    public bool IsComingSoon => isComingSoon;

    public void Init()
    {
        if (isInitialize)
            return;
        isInitialize = true;
        FocusCamera.UpdateAwakeTime();
        myRoomModel?.SetActive(false);
        myObjects.SetActive(false);

        // The spot that sells the room has to stay in sight.
        myUnlockArea.Object.SetParent(null);
        Object.SetActive(false);
        if (isComingSoon)
            myUnlockArea.SetColliderActive(false);
    }

    /// <summary>A hook for the scene tools; a room finds its stations itself.</summary>
    public void AutoInit() { }

    public void Unlock()
    {
        myRoomModel?.SetActive(true);
        prevWall?.Object.SetActive(false);
        Object.SetActive(true);
        Unlocked = true;
        Scenes.Main<EffectManager>()?.Play(0, Position, Vector3.UnitY);
        myObjects.SetActive(true);
    }

    public void OnReady()
    {
        Init();
        if (isComingSoon)
            myUnlockArea.ToComingSoon();
    }

    public void Focus() =>
        Object.FindAllInChildren<FocusCamera>().ForEach(camera => camera.Focus(null, null, null));

    /// <summary>The chair that has waited longest for a stylist.</summary>
    public CutSpace? GetOnCustomerCutSpace() =>
        CutSpace.LongestWaiting(cutSpaces, static chair => chair.LatestWorkSpace is not null);

    public void SetOnAnyChangeCase(Action<(ShowCase Rack, bool IsMax)> action) =>
        ShowCases.ForEach(rack => rack.OnAnyChangeCase += action);

    /// <summary>The open racks that have room, each with its number of free places.</summary>
    public Dictionary<ShowCase, int> DequeueEmptyShowCase(
        bool targetOnlyFlag,
        Item.ItemType targetItemType
    ) =>
        ShowCases
            .Where(rack =>
                rack.IsActive && !rack.IsMaxItem && (!targetOnlyFlag || rack.ItemType == targetItemType)
            )
            .ToDictionary(rack => rack, rack => rack.MyBox.EmptyCount);

    protected override void OnCreate()
    {
        MyToiletsArea = Object.FindInChildren<ToiletsArea>();
        cutSpaces = Object.FindAllInChildren<CutSpace>();
        ShowCases = Object.FindAllInChildren<ShowCase>();
        ShowCases.ForEach(rack => rack.Init(this));
        TryAreas = Object.FindAllInChildren<TryArea>();
        TryAreas.ForEach(fittingRoom => fittingRoom.Init());
        MyBackyard = Object.FindInChildren<Backyard>();
        MyBackyard?.Init(ShowCases);
    }
}
