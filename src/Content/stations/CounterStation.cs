namespace FringeAndFrock.Content;

/// <summary>The two counters. Whoever serves stands behind them, facing the camera.</summary>
public static class CounterStation
{
    private const int QueueLength = 4;

    /// <summary>Two busy fitting rooms hold four places. Without one more, shoppers at the racks would never be called.</summary>
    private const int TillLineLength = 5;

    private static readonly Vector2 Behind = new(0, 1.1f);

    // Customers stand a little aside, so that they hide neither the counter nor the face behind it.
    private static readonly Vector2 InFront = new(0, -1.25f);

    public static CustomerStock Reception(StageKit stage, SceneObject lobby, Vector2 at)
    {
        var desk = lobby.Point("Reception", at);
        var spot = Counter(desk, CounterModels.Reception(stage.Theme), width: 3, Job.Reception);
        var pad = Pads.ClearOf(new(-2.2f, 1.5f), away: -Vector2.UnitX, Behind);
        Crew.AtPost(stage, desk, "EntranceStaff", Uniform.Receptionist, post: Behind, pad);
        return desk.Add(
            new CustomerStock
            {
                maxStockCount = QueueLength,
                workSpace = spot,
                stayStartPoint = spot.workerLookTarget!,
                box = CoinPile.Add(stage, desk, new(2.5f, 0), columns: 3),
            }
        );
    }

    /// <summary>A till serves every rack under its parent, so it goes directly under the room.</summary>
    public static Register Till(StageKit stage, SceneObject room, Vector2 at)
    {
        var till = room.Point("Till", at);
        var spot = Counter(till, CounterModels.Till(stage.Theme), width: 2.6f, Job.Checkout);
        // In front of the counter's east end, off the way to the fitting rooms, whose second pad is on sale with it.
        var pad = Pads.ClearOf(new(1.7f, -1.8f), away: -Vector2.UnitY, Behind);
        Crew.AtPost(stage, till, "RegisterStaff", Uniform.Clerk, post: Behind, pad);
        var line = till.Line(head: new(-1.1f, -1.6f), step: new(-0.95f, 0), facing: new(1, -0.4f));
        line.maxCustomer = TillLineLength;
        return till.Add(
            new Register
            {
                workSpace = spot,
                waitingLine = line,
                moneyBox = CoinPile.Add(stage, till, new(-2.3f, 0.4f), columns: 3),
            }
        );
    }

    private static WorkSpace Counter(SceneObject counter, Mesh model, float width, Job job)
    {
        counter.Furniture(model);
        counter.Blocks(width, 1);
        var spot = WorkSpots.ForJob(counter, job, Behind, InFront, gauge: new(1.15f, 1.9f, 0.6f));
        spot.customerLookTarget = spot.Object;
        return spot;
    }
}
