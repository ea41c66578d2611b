/*
 * Tests a single work spot on a bare floor: who may work there, how long it takes, and who is told
 * when it is done. The class is itself the work it hands to the spot with SetWork, so the spot's
 * callbacks land in credited, effect and events. xUnit makes a new instance for each test, which
 * keeps that state and the floor separate, and Dispose clears the floor away.
 */
namespace FringeAndFrock.Tests;

public sealed class WorkSpaceTests : IDisposable, IWork
{
    /// <summary>
    /// Initialisers run in textual order, so the floor is there before the spot is made.
    /// </summary>
    private readonly BareFloor floor = new();
    private readonly WorkSpace spot = BareFloor.Spot();
    private readonly List<string> events = [];
    /// <summary>
    /// Null until work is completed, which is what some tests wait for.
    /// </summary>
    private Worker? credited;
    private int effect;

    public void Dispose() => floor.Dispose();

    void IWork.ICorrectAction(Worker worker)
    {
        credited = worker;
        events.Add("work");
    }

    void IWork.ISetEffect(int number) => effect = number;

    /// <summary>
    /// The times fit 2 seconds less the saving for each of the 1 + 2 = 3 levels present: 2 - 0 = 2,
    /// then 2 - 1.5 = 0.5, and 2 - 3 = -1, which is held at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0.1f)]
    public void Levels_shorten_the_work_and_the_fullest_hands_are_credited(float savedPerLevel, float seconds)
    {
        BareFloor.Worker(hands: 3, level: 1);
        // Neither worker carries anything, so the one with a single hand has less room left and
        // gets the credit, although the other was there first.
        var laden = BareFloor.Worker(hands: 1, level: 2);
        spot.subtractWorkTime = savedPerLevel;
        spot.SetWork(this);

        floor.RunUntil(() => credited is not null);

        Assert.Equal(seconds, Clock.Time, 0.02f);
        Assert.Same(laden, credited);
    }

    /// <summary>
    /// One second of the 2 needed fills the gauge to 0.5. Three seconds outside would be enough to
    /// finish, so a gauge still at 0.5 proves that it stood still.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void Stepping_out_stops_the_effect_and_keeps_the_gauge_unless_it_resets(bool resets, float gauge)
    {
        var worker = BareFloor.Worker();
        (spot.isResetTimer, spot.effectNumber) = (resets, 4);
        spot.SetWork(this);
        floor.RunFor(1);
        Assert.Equal(4, effect);

        worker.WarpTo(new(5, 0, 0));
        floor.RunFor(3);
        Assert.Equal(0, effect);
        worker.WarpTo(Vector3.Zero);
        floor.Step();

        Assert.Equal(gauge, spot.GaugeValue, 0.02f);
    }

    /// <summary>
    /// With one hand, a single item fills the worker. "anything" admits any item even where "paper"
    /// is asked for as well, but not empty hands; only a lack of room counts as being turned away
    /// full.
    /// </summary>
    [Theory]
    [InlineData("room", null, true)]
    [InlineData("room", Item.ItemType.Hat, false, true)]
    [InlineData("paper", Item.ItemType.Hat, false)]
    [InlineData("paper", Item.ItemType.Paper, true)]
    [InlineData("anything paper", Item.ItemType.Hat, true)]
    [InlineData("anything", null, false)]
    public void A_spot_admits_by_what_is_carried(
        string needs,
        Item.ItemType? carried,
        bool isAdmitted,
        bool isTurnedAwayFull = false
    )
    {
        (spot.needBoxFlag, spot.needAnyItemFlag) = (needs.Contains("room"), needs.Contains("anything"));
        (spot.needItemFlag, spot.needItemType) = (needs.Contains("paper"), Item.ItemType.Paper);
        var worker = BareFloor.Worker(hands: 1);
        if (carried is { } type)
            worker.MyBox.Enqueue(BareFloor.Make(type), true);

        spot.SetWork(this);
        floor.Step();

        Assert.Equal((isAdmitted, isTurnedAwayFull), (spot.IsSetAnyWorker, worker.IsTurnedAwayFull.Value));
    }

    [Fact]
    public void Full_hands_are_told_they_are_turned_away_until_they_step_out_or_have_room()
    {
        spot.needBoxFlag = true;
        var worker = BareFloor.Worker(hands: 1);
        worker.MyBox.Enqueue(BareFloor.Make(Item.ItemType.Hat), true);
        spot.SetWork(this);
        floor.RunFor(1);
        Assert.True(worker.IsTurnedAwayFull.Value);

        // The flag follows the contents of the box at once: no step is run between emptying,
        // refilling and the two checks.
        PoolManager.RePool(worker.MyBox.DequeueAnyItem()!);
        Assert.False(worker.IsTurnedAwayFull.Value);
        worker.MyBox.Enqueue(BareFloor.Make(Item.ItemType.Hat), true);
        Assert.True(worker.IsTurnedAwayFull.Value);

        worker.WarpTo(new(5, 0, 0));
        floor.Step();
        Assert.False(worker.IsTurnedAwayFull.Value);

        worker.WarpTo(default);
        floor.Step();
        // Taking the work away must clear the flag too, even though the worker is still standing
        // there with full hands.
        spot.RemoveWork();
        floor.Step();
        Assert.False(worker.IsTurnedAwayFull.Value);
    }

    /// <summary>
    /// The work is set while the room is still inactive, so being shown for the first time must not
    /// wipe it.
    /// </summary>
    [Fact]
    public void A_spot_armed_before_it_is_first_shown_stays_armed()
    {
        var room = new SceneObject("room", active: false) { Position = new(5, 0, 0) };
        var hidden = BareFloor.Spot(room: room);
        hidden.SetWork(this);

        room.SetActive(true);
        BareFloor.Worker().WarpTo(room.Position);

        floor.RunUntil(() => credited is not null, within: 3);
    }

    [Fact]
    public void A_completion_tells_everybody_in_order_and_one_shots_only_once()
    {
        BareFloor.Worker();
        spot.LateOnCompleteOneShot += () => events.Add("late once");
        spot.constCompleteActionLate = () => events.Add("late");
        // Arms the spot again from within the completion, but only once. The 10 seconds cover two
        // rounds of 2, and the second lacks the one-shot entries and leads to no third.
        spot.OnCorrectOneShot += () => spot.SetWork(this);
        // By this point the spot must have given up its reservations, so that it can be armed
        // anew; "still taken" would show the wrong order.
        spot.OnCorrect = () => events.Add(spot.IsAnyReservation ? "still taken" : "clear");
        spot.OnCompleteOneShot += () => events.Add("complete once");
        spot.constCompleteAction = () => events.Add("first");

        spot.SetWork(this);
        floor.RunFor(10);

        Assert.Equal(
            [
                "first",
                "complete once",
                "clear",
                "work",
                "late",
                "late once",
                "first",
                "clear",
                "work",
                "late",
            ],
            events
        );
    }
}
