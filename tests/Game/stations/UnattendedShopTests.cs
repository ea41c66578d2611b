/*
 * Lets a fully built shop run without a player's help, for an hour of game time before and after
 * it is reopened, to find staff, customers or work spots that get stuck. Each hour is cut into
 * shifts; RunShift starts with sets of everything that has yet to work or move, strikes entries
 * off as it happens, and expects the sets to be empty at the end. Between shifts the scene objects
 * are counted to catch steady growth.
 */
namespace FringeAndFrock.Tests;

public class UnattendedShopTests
{
    /// <summary>
    /// Has to divide 60 and leave at least three shifts, because the third count is the yardstick
    /// for the last. Ten gives six shifts.
    /// </summary>
    private const int ShiftMinutes = 10;

    [Fact]
    public void A_fully_staffed_shop_runs_for_an_hour_before_and_after_a_restart()
    {
        using var shop = TestShop.FullyBuilt();

        LeaveAloneForAnHour(shop);
        shop.Reopen();
        LeaveAloneForAnHour(shop);
    }

    private static void LeaveAloneForAnHour(TestShop shop)
    {
        List<int> objectCounts = [];
        for (var shift = 0; shift < 60 / ShiftMinutes; shift++)
        {
            RunShift(shop);
            objectCounts.Add(Scenes.Roots.Sum(root => root.Subtree().Count()));
        }

        // The pools are still filling in the first shifts.
        Assert.InRange(objectCounts[^1], 0, objectCounts[2] * 1.1);
    }

    private static void RunShift(TestShop shop)
    {
        // A snapshot for this shift alone, so every spot has to prove itself again in each one.
        var idleSpots = SpotsThatMustWork().ToHashSet();
        var idleStaff = Scenes.FindAll<Worker>().Where(worker => worker != shop.Player.human).ToHashSet();
        var unmoved = Scenes
            .FindAll<Customer>(includeHidden: false)
            .ToDictionary(customer => customer, customer => customer.Position);
        var lines = Scenes.FindAll<CustomerWaitingLine>();
        var reception = shop.Reception;
        foreach (var spot in Scenes.FindAll<WorkSpace>())
            spot.OnCompleteOneShot += () => idleSpots.Remove(spot);

        // 10 * 60 * 5 = 3000 ticks of 0.2 seconds make up the 600 seconds of a shift.
        for (var tick = 0; tick < ShiftMinutes * 60 * 5; tick++)
        {
            shop.RunFor(0.2f);
            // One tick with work begun is enough to clear a member of staff for the shift.
            idleStaff.RemoveWhere(worker => worker.BeginWork is not null);
            foreach (var (customer, place) in unmoved)
                if (customer.Position != place)
                    unmoved.Remove(customer);
            var queueing = lines
                .SelectMany(line => line.WaitingCustomers.Concat(line.WalkingIn))
                .Concat(reception.Stocks)
                .ToList();
            // A customer may stand in one line or at the reception, but not in two places or twice
            // in one.
            Assert.Distinct(queueing);
            Assert.DoesNotContain(
                queueing.Concat(lines.SelectMany(line => line.Expected)),
                customer => !customer.Object.IsActive
            );
        }

        // A chair with coffee work still set when the shift ends is excused: its drying cannot be
        // demanded, nor that its customer has moved.
        foreach (var chair in Scenes.FindAll<CutSpace>().Where(chair => chair.CoffeeWork.IsSetAnyWork))
        {
            idleSpots.Remove(chair.dryWork);
            unmoved.Remove(chair.MyCustomer!);
        }
        Assert.True(
            idleSpots.Count == 0,
            $"No work done at {string.Join(", ", idleSpots.Select(spot => spot.Object))}"
        );
        Assert.True(
            idleStaff.Count == 0,
            $"No work done by {string.Join(", ", idleStaff.Select(worker => $"{worker.Object} at {worker.Position}"))}"
        );
        Assert.Empty(unmoved.Values);
    }

    /// <summary>
    /// Gives the spots that must complete work in every shift. Of each toilets area only the first
    /// toilet is required, so others may stay unused.
    /// </summary>
    private static IEnumerable<WorkSpace> SpotsThatMustWork() =>
        [
            .. Scenes.FindAll<CustomerStock>().Select(reception => reception.workSpace),
            .. Scenes.FindAll<CutSpace>().Select(chair => chair.dryWork),
            .. Scenes.FindAll<ShowCase>().Select(rack => rack.mySweeper.workSpace),
            .. Scenes.FindAll<TryArea>().Select(booth => booth.indicator),
            .. Scenes.FindAll<Register>().Select(till => till.workSpace),
            .. Scenes.FindAll<ToiletsArea>().Select(area => area.MyToilets[0].Indicator),
        ];
}
