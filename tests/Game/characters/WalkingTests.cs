/*
 * Sends a worker across a bare floor and checks when callbacks run, where it works and how its
 * looks change. The walking tests give orders, let floor.RunFor play them out and compare the
 * arrivals list, where Note records a label and the rounded X at that moment. xUnit builds a new
 * instance for each test case, so floor, walker and list start fresh.
 */
namespace FringeAndFrock.Tests;

public sealed class WalkingTests : IDisposable
{
    private readonly BareFloor floor = new();
    private readonly Worker walker = BareFloor.Worker();
    private readonly List<string> arrivals = [];

    public void Dispose() => floor.Dispose();

    [Fact]
    public void Earlier_callbacks_run_at_the_one_arrival_and_a_new_walk_waits_for_its_own()
    {
        walker.MoveToAction(new(9, 0, 0), () => Note("first"));
        // The second order replaces the destination 9 but keeps its callback, so both run at 3.
        // The walk begun inside the callback must not count this same arrival as its own.
        walker.MoveToAction(new(3, 0, 0), () => walker.MoveToAction(new(-3, 0, 0), () => Note("onward")));
        walker.OnNavMoveCompletedOneShot += () => Note("third");

        floor.RunFor(5);

        Assert.Equal(["first at 3", "third at 3", "onward at -3"], arrivals);
    }

    [Fact]
    public void Off_the_mesh_the_first_order_stands_and_nobody_arrives_early()
    {
        walker.SetNavAgentActive(false);
        walker.MoveToAction(new(3, 0, 0), () => Note("arrived"));
        walker.MoveTo(new(-3, 0, 0));
        floor.RunFor(1.5f);

        walker.SetNavAgentActive(true);
        floor.RunFor(3);

        Assert.Equal(["arrived at 3"], arrivals);
    }

    [Fact]
    public void A_walker_works_only_where_it_stops()
    {
        var (passed, goal) = (BareFloor.Spot(new(2, 0, 0)), BareFloor.Spot(new(4, 0, 0)));
        passed.SetWork(passed);
        goal.SetWork(goal);

        walker.MoveTo(goal.Position);
        floor.RunFor(2);

        Assert.Equal(0, passed.GaugeValue);
        Assert.Same(goal, walker.BeginWork);
    }

    [Fact]
    public void Levels_stop_at_the_last_look()
    {
        walker.levelEquipments = [new("shaggy"), new("cut"), new("dried")];

        // Three looks allow two rises; the later SetLevel(0) must still leave the last one
        // showing.
        Assert.Equal([true, true, false], [walker.LevelUp(), walker.LevelUp(), walker.LevelUp()]);
        walker.SetLevel(0);

        Assert.Equal("dried", Assert.Single(walker.levelEquipments, look => look.IsActive).Name);
    }

    private void Note(string what) => arrivals.Add($"{what} at {walker.Position.X:F0}");
}
