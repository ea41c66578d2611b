using FringeAndFrock.LocalServices;

namespace FringeAndFrock.Tests;

/// <summary>The real game, booted into its first stage, with short cuts for getting the player and the shop somewhere.</summary>
public sealed class Shop : TestGame
{
    private const int AllLessonsLearnt = 3;
    private static readonly Vector3 OutOfTheWay = new(1.5f, 0, 0);

    private Shop(int seed, Func<Services>? services)
        : base(ShopGame.Build, services ?? WithoutAds, seed) => AwaitStage();

    public Player Player => Player.Main;
    public ItemBox Hands => Player.MyBox;
    public LevelValue Balance => DataManager.Main.money;
    public CustomerStock Reception => Scenes.Find<CustomerStock>()!;
    public CutSpace FirstChair => Scenes.Find<CutSpace>()!;

    /// <summary>The very first start, lessons and all.</summary>
    public static Shop NewGame(int seed = 1, Func<Services>? services = null) => new(seed, services);

    /// <summary>One chair and no money, for a player who has had every lesson.</summary>
    public static Shop Open(int seed = 1, Func<Services>? services = null)
    {
        var shop = NewGame(seed, services);
        Scenes.Find<TutorialManager>()!.tutorialLevel.Value = AllLessonsLearnt;
        DataManager.Main.coffeeTutorialFlag.Value = 1;
        DataManager.Main.isCompletedCutSpaceLevelUpTutorial.Value = 1;
        shop.Reopen();
        shop.StepAside();
        return shop;
    }

    /// <summary>Every row of the table bought, in order.</summary>
    public static Shop FullyBuilt(int seed = 1)
    {
        var shop = Open(seed);
        shop.Buy([.. UnlocksManager.Main.UnlockAreas]);
        return shop;
    }

    /// <summary>The first pad of the table whose path has all these words, such as "Room 2" and "UnlockCaseArea".</summary>
    public UnlockArea Pad(params string[] words) =>
        UnlocksManager.Main.unlocks.First(row => words.All(row.id.Contains)).unlockArea;

    /// <summary>Makes the player a gift of these purchases, whether or not their turn has come.</summary>
    public void Buy(params UnlockArea[] pads)
    {
        foreach (var pad in pads.Where(pad => !pad.IsCompletedMode))
        {
            pad.Pay(
                pad.NeedCoin.Value,
                emitPoint: null,
                pad.NeedPaper.Value,
                targetPaper: null,
                isReward: true
            );
            RunFor(0.7f);
            Settle();
        }
    }

    /// <summary>Confirms every dialog and sits through every camera move, until the player may walk again.</summary>
    public void Settle() =>
        RunUntil(() =>
        {
            if (CutSetDialog.Main.Object.IsActive)
                CutSetDialog.Main.Apply();
            else if (LevelUpDialog.Main.Object.IsActive)
                LevelUpDialog.Main.OnApplyClicked();
            else
                return InputManager.Main.IsActive && MoneyManager.Main.UnlandedReward == 0;
            return false;
        });

    /// <summary>Restarts, and boots as far as the stage's first frame.</summary>
    public void Reopen(bool crash = false, TimeSpan away = default)
    {
        Restart(crash, away);
        AwaitStage();
    }

    public void StandAt(Component place) => StandAt(place.Position);

    public void StandAt(Vector3 place) => Player.HumanPoint.Position = place with { Y = 0 };

    public void StepAside()
    {
        StandAt(OutOfTheWay);
        Step(2);
    }

    /// <summary>Waits for the spot to be armed, fills its gauge once and steps aside.</summary>
    public void Work(WorkSpace spot)
    {
        RunUntil(() => spot.IsSetAnyWork, what: $"{spot.Object} has work");
        var isDone = false;
        spot.OnCorrectOneShot += () => isDone = true;
        StandAt(spot);
        RunUntil(() => isDone, within: 10, what: $"{spot.Object} is done");
        StepAside();
    }

    /// <summary>Takes one item from the first open supply of its kind.</summary>
    public void PickUp(Item.ItemType goods) =>
        Work(
            Scenes
                .FindAll<ItemCreator>(includeHidden: false)
                .First(supply => supply.CreateItemType == goods)
                .Indicator
        );

    /// <summary>Checks the next customer in, and waits until it sits in the first chair.</summary>
    public Customer SeatCustomer()
    {
        Work(Reception.workSpace);
        RunUntil(() => FirstChair.cutWorkA.IsSetAnyWork);
        return FirstChair.MyCustomer!;
    }

    /// <summary>Serves whoever sits in the first chair, coffee and cleaning included.</summary>
    public void FinishHaircut()
    {
        if (FirstChair.CoffeeWork.IsSetAnyWork)
        {
            PickUp(Item.ItemType.Coffee);
            Work(FirstChair.CoffeeWork);
        }
        while (FirstChair.LatestWorkSpace is { } spot)
            Work(spot);
    }

    /// <summary>No ad ever covers the screen. A test that is about ads hands in services of its own.</summary>
    private static Services WithoutAds() =>
        new SimulatedServices { Ads = { FailsToDisplay = true } }.ToServices();

    private void AwaitStage()
    {
        RunUntil(() => Scenes.ActiveName.StartsWith("Level"));
        Step();
    }
}
