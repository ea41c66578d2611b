/*
 * Runs one customer's visit to a salon chair as a chain of steps, then leaves the chair to be
 * cleaned. SetCustomer starts the cut, and SetNextWork hands each working step to Serve, whose
 * callback starts the next. Hair falls when the shampoo begins and the basin is dirtied when the
 * drying begins, so IsActive stays false until both jobs are done. LatestWorkSpace tells stylists
 * where to go, and a coffee order during the cut blanks it until the coffee arrives. Init must run
 * first, as it hides the mess and wires its removal.
 */
namespace FringeAndFrock.Game;

/// <summary>A haircut chair: cut, shampoo and dry, with hair and a basin to clean before the next customer.</summary>
public sealed class CutSpace : Component
{
    private const int CutStep = 0;
    private const int ShampooStep = 1;
    private const int DryStep = 2;
    private const int LeavingStep = 3;
    private const int CoffeeRoom = 1;
    private const int CustomersPerCoffee = 8;

    public required SceneObject cutChairPoint;
    public required SceneObject shampooChairPoint;

    /// <summary>The cut.</summary>
    public required WorkSpace cutWorkA;

    /// <summary>Sweeping up the hair.</summary>
    public required WorkSpace cutWorkB;

    /// <summary>The shampoo.</summary>
    public required WorkSpace shampooWorkA;

    /// <summary>Cleaning the basin.</summary>
    public required WorkSpace shampooWorkB;
    public required WorkSpace dryWork;
    public required ItemSweeper coffeeSweeper;
    public required WorkSpace coffeeWork;
    public required FocusCamera coffeeCamera;
    public required MoneyBox moneyBox;

    /// <summary>0 until bought.</summary>
    public required LevelValue level;

    /// <summary>The model of each level.</summary>
    public List<CutLevelObject> cutSpaces = [];
    public List<SceneObject> hairDustPoints = [];
    public required SceneObject hairDustObject;
    public required SceneObject dirtyObject;

    /// <summary>The spot that buys each level.</summary>
    public List<UnlockArea?> unlockAreas = [];

    public Customer? MyCustomer { get; set; }

    /// <summary>A reception is checking somebody in for this chair, so no other may choose it.</summary>
    public bool IsPromised { get; set; }

    /// <summary>Customers and stylists go first to the chair that has waited longest.</summary>
    public float LastWorkTime { get; set; }

    /// <summary>The spot of the customer's present step, even while it is still walking there.</summary>
    public WorkSpace? LatestWorkSpaceAbs { get; set; }
    public Room? MyRoom { get; set; }

    /// <summary>The model being shown.</summary>
    public CutLevelObject? BeginCutSpace { get; set; }
    public WorkSpace CoffeeWork => coffeeWork;
    public int Level => level.Value;

    /// <summary>Bought and clean.</summary>
    public bool IsActive => !cutWorkB.IsSetAnyWork && !shampooWorkB.IsSetAnyWork && Level > 0;

    /// <summary>Where a stylist is needed next. Coffee is the player's job, and nothing goes on without it.</summary>
    public WorkSpace? LatestWorkSpace =>
        coffeeWork.IsSetAnyWork
            ? null
            : LatestWorkSpaceAbs
                ?? Armed(cutWorkA)
                ?? Armed(shampooWorkA)
                ?? Armed(dryWork)
                ?? Armed(cutWorkB)
                ?? Armed(shampooWorkB);

    public void Init()
    {
        MyRoom = Object.FindInParents<Room>();
        dirtyObject.SetActive(false);
        hairDustObject.SetActive(false);
        shampooWorkB.OnCorrect = () => dirtyObject.SetActive(false);
        cutWorkB.OnCorrect = () => hairDustObject.SetActive(false);
        level.Subscribe(UpdateObject, Object);
    }

    /// <summary>
    /// Entry 1 may be null, but the list needs at least two entries or the index throws.
    /// </summary>
    public void AutoInitNavObstacle() => unlockAreas[1]?.AutoInitNearNavConstraint();

    /// <summary>
    /// Index and level are the same number, so level 0 has a model of its own, and a value of 2
    /// shows only cutSpaces[2]. unlockAreas must be at least as long as cutSpaces. A level past the
    /// end leaves BeginCutSpace null.
    /// </summary>
    public void UpdateObject(int value)
    {
        BeginCutSpace = null;
        for (var i = 0; i < cutSpaces.Count; i++)
        {
            cutSpaces[i].SetShow(i == value, unlockAreas[i], this);
            if (i == value)
                BeginCutSpace = cutSpaces[i];
        }
    }

    public int GetIncome(Customer customer) =>
        LevelDesigner.Instance.GetSheetIncome(Level, BeginCutSpace?.ObjectTypeNumber ?? 0);

    public int GetCip(Customer customer) => LevelDesigner.Instance.GetSheetChip(Level);

    public void CoffeeCustomerFocus() => coffeeCamera.Focus(null, null, null);

    public void SetCustomer(Customer customer)
    {
        MyCustomer = customer;
        SetNextWork(CutStep);
    }

    public void SetNextWork(int step)
    {
        // The steps arrive through callbacks, and the customer may be gone by then; the time and
        // the current spot then stay as they were.
        if (MyCustomer.IfAlive() is not { } customer)
            return;
        // Stamped at the start of each step, leaving included, so LongestWaiting ranks chairs by
        // their latest step and not by the customer's arrival.
        LastWorkTime = Clock.Time;
        switch (step)
        {
            case CutStep:
                Serve(
                    customer,
                    cutChairPoint,
                    cutWorkA,
                    Human.Motion.Cut,
                    () => SetNextWork(ShampooStep),
                    () => OfferCoffee(customer)
                );
                break;
            case ShampooStep:
                DropHair();
                Serve(
                    customer,
                    shampooChairPoint,
                    shampooWorkA,
                    Human.Motion.Shampoo,
                    () => SetNextWork(DryStep)
                );
                break;
            case DryStep:
                shampooWorkB.SetWork(shampooWorkB);
                dirtyObject.SetActive(true);
                Serve(customer, cutChairPoint, dryWork, Human.Motion.Dry, () => TakeTip(customer));
                break;
            case LeavingStep:
                SeeOff(customer);
                break;
        }
    }

    /// <summary>Of the chairs that qualify, the one whose last step lies furthest back; the earlier in a tie.</summary>
    internal static CutSpace? LongestWaiting(List<CutSpace> chairs, Predicate<CutSpace> qualifies)
    {
        // The strict comparison settles ties: with times 12, 5 and 5, the second chair replaces
        // the first and the third is passed over. The predicate is asked only about a chair that
        // would win on time, and null comes back if none passes.
        CutSpace? found = null;
        foreach (var chair in chairs)
            if ((found is null || chair.LastWorkTime < found.LastWorkTime) && qualifies(chair))
                found = chair;
        return found;
    }

    /// <summary>
    /// Turns a spot without work into null, so that the ?? chain in LatestWorkSpace moves on to the
    /// next one.
    /// </summary>
    private static WorkSpace? Armed(WorkSpace spot) => spot.IsSetAnyWork ? spot : null;

    private void Serve(
        Customer customer,
        SceneObject seat,
        WorkSpace spot,
        Human.Motion motion,
        Action then,
        Action? onSeated = null
    )
    {
        LatestWorkSpaceAbs = spot;
        customer.MoveToWork(seat.Position, spot, Finish, motion, onSeated);

        // Handed to MoveToWork as the completion callback. Cut, shampoo and dry each pass through
        // here, so a full visit raises the customer's level three times.
        void Finish()
        {
            customer.LevelUp();
            then();
        }
    }

    private void DropHair()
    {
        var landing = Chance.Pick(hairDustPoints).Position;
        cutWorkB.Object.Position = landing;
        cutWorkB.SetWork(cutWorkB);
        hairDustObject.SetActive(true);
        hairDustObject.Position = cutChairPoint.Position + Vector3.UnitY;
        hairDustObject.Jump(landing, height: 3, jumps: 1, seconds: 0.5f, owner: cutWorkB.Object);
    }

    private void TakeTip(Customer customer)
    {
        // Leaving clears MyCustomer, which is why the tip below works from the customer passed in.
        SetNextWork(LeavingStep);
        MoneyManager.Main.EmitMoney(customer.Object, moneyBox, GetCip(customer), verticalFlag: true);
    }

    /// <summary>
    /// Clearing both fields first lets LatestWorkSpace fall through to the cleaning jobs, hair
    /// before basin. The one in two chance of a toilet visit is rolled only when an open area is
    /// found.
    /// </summary>
    private void SeeOff(Customer customer)
    {
        (LatestWorkSpaceAbs, MyCustomer) = (null, null);
        if (
            ToiletsManager.Main.GetNearActiveToilet(customer.Position, MyRoom?.MyToiletsArea) is { } toilets
            && Chance.OneIn(2)
        )
            toilets.TrySetCustomer(customer);
        else
            customer.Return();
    }

    /// <summary>
    /// Runs as the cut's onSeated callback. The tests go in order, so the one in eight chance is
    /// rolled only when no customer needs coffee yet and the coffee room is unlocked.
    /// </summary>
    private void OfferCoffee(Customer customer)
    {
        if (
            !CustomerManager.Main.IsAnyCustomerNeedCoffee
            && MapManager.Main.Rooms[CoffeeRoom].Unlocked
            && Chance.OneIn(CustomersPerCoffee)
        )
            OrderCoffee(customer);
    }

    private void OrderCoffee(Customer customer)
    {
        // Readers of LatestWorkSpaceAbs must find no spot either while the coffee is awaited;
        // ReceiveCoffee puts the cut back.
        LatestWorkSpaceAbs = null;
        CustomerManager.Main.SetCoffeeFlag(true);
        coffeeWork.SetWork(coffeeSweeper);
        if (DataManager.Main.IsActiveCoffeeTutorial)
            CoffeeCustomerFocus();
        MapManager.Main.ToActiveCoffeeMaker(this);
        // One-shot, because the handler holds this particular customer and must not pay out again
        // for a later order.
        coffeeWork.OnCorrectOneShot += () => ReceiveCoffee(customer);
        cutWorkA.SetPreliminaryTask(coffeeWork);
    }

    private void ReceiveCoffee(Customer customer)
    {
        CustomerManager.Main.SetCoffeeFlag(false);
        LatestWorkSpaceAbs = cutWorkA;
        DataManager.Main.coffeeTutorialFlag.Value = 1;
        MapManager.Main.CompleteCoffeeMaker();
        MoneyManager.Main.EmitMoney(
            customer.Object,
            moneyBox,
            LevelDesigner.Instance.coffeeCip,
            verticalFlag: false
        );
    }
}
