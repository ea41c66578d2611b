namespace FringeAndFrock.Content;

/// <summary>A cutting chair and a basin against a back wall, with every job they bring and their three pads.</summary>
public static class ChairStation
{
    private const int Levels = 3;
    private const int Styles = 3;
    private const float OverHead = 3.7f;

    /// <summary>How much of the wall a chair and its basin take, bought or not.</summary>
    public const float Width = 4.4f;

    private static readonly Vector2 Chair = new(-1.6f, -1.55f);
    private static readonly Vector2 Basin = new(0.6f, -1.55f);
    private static readonly Vector2 BesideChair = new(-0.5f, -1.75f);
    private static readonly Vector2 BesideBasin = new(1.7f, -1.6f);
    private static readonly Vector2 InFront = new(0, -Seat.Setback);
    private static readonly Vector2 HairOffset = new(-0.75f, -0.3f);

    /// <summary>How far the drawn pile of hair reaches from its middle: a player who stands on it sweeps it.</summary>
    private const float PileReach = 0.75f;

    private static readonly Vector2[] HairPlaces = [new(-0.7f, -2.8f), new(-0.3f, -2.85f), new(-0.1f, -2.7f)];
    private static readonly Vector2 CoffeePlace = Chair + new Vector2(0, -1.4f);

    /// <summary>
    /// How far the pads of a chair by a side wall lean towards the middle of the room, off the way to the side
    /// door and the gate that waits beside it.
    /// </summary>
    private const float OffTheSideDoor = 1;

    /// <summary>Every spot that is worked while the chair's next level is on sale. The hair is swept wherever it fell.</summary>
    private static readonly (Vector2 Middle, float Radius)[] WorkedWhileOnSale =
    [
        .. ((Vector2[])[BesideChair, BesideBasin, CoffeePlace]).Select(spot => (spot, WorkSpots.AtWork)),
        .. HairPlaces.Select(HairSwept),
    ];

    private static readonly Dictionary<(int Level, int Style), Picture> Portraits = (
        from level in Enumerable.Range(1, Levels)
        from style in Enumerable.Range(0, StylesAt(level))
        select (level, style)
    ).ToDictionary(
        key => key,
        Picture (key) => new ModelPicture(120, 120, SalonModels.ChairPortrait(key.level, key.style))
    );

    /// <param name="number">Customers take the chair with the lowest number first.</param>
    public static CutSpace Add(StageKit stage, SceneObject room, int number, Vector2 at, bool isOwned)
    {
        var set = room.Point($"CutSet {number}", at);
        var level = stage.SavedLevel(set, start: isOwned ? 1 : 0);

        // Below the chair, clear of the work beside it.
        var padPlace = Pads.ClearOf(
            new(-MathF.Sign(at.X) * OffTheSideDoor, -5),
            away: -Vector2.UnitY,
            WorkedWhileOnSale
        );
        var coffeeSpot = CoffeeSpot(set);

        return set.Add(
            new CutSpace
            {
                level = level,
                cutSpaces = [.. Enumerable.Range(0, Levels + 1).Select(rank => LevelModel(stage, set, rank))],
                unlockAreas =
                [
                    .. Enumerable
                        .Range(0, Levels + 1)
                        .Select(rank =>
                            rank > level.defaultValue ? Pad(stage, set, level, rank, padPlace) : null
                        ),
                ],
                cutChairPoint = set.Point("ChairFront", Chair + InFront),
                shampooChairPoint = set.Point("BasinFront", Basin + InFront),
                cutWorkA = Service(set, Job.Cut, BesideChair, Chair),
                shampooWorkA = Service(set, Job.Shampoo, BesideBasin, Basin),
                dryWork = Service(set, Job.Dry, BesideChair, Chair),
                cutWorkB = WorkSpots.ForJob(
                    set,
                    Job.Sweep,
                    HairPlaces[0],
                    HairPlaces[0] + 2 * HairOffset,
                    (HairPlaces[0] + HairOffset).AtHeight(1.3f),
                    drawnBeside: (HairPlaces[0] + HairOffset, PileReach)
                ),
                shampooWorkB = WorkSpots.ForJob(
                    set,
                    Job.Scrub,
                    BesideBasin,
                    Basin + new Vector2(0, 0.6f),
                    Basin.AtHeight(OverHead)
                ),
                hairDustPoints = [.. HairPlaces.Select(place => set.Point("HairPlace", place))],
                hairDustObject = HairPile(set),
                dirtyObject = set.Model("Grime", SalonModels.BasinGrime),
                coffeeWork = coffeeSpot,
                coffeeSweeper = CoffeeDrinker(set, coffeeSpot),
                coffeeCamera = set.FocusOn(Chair),
                moneyBox = CoinPile.Add(stage, set, new(1.35f, -3.4f)),
            }
        );
    }

    private static (Vector2 Middle, float Radius) HairSwept(Vector2 place) =>
        WorkSpots.AtWorkTaking(place, place + HairOffset, PileReach);

    private static int StylesAt(int level) => level < 2 ? level : Styles;

    private static WorkSpace Service(SceneObject set, Job job, Vector2 at, Vector2 seat)
    {
        var spot = WorkSpots.ForJob(set, job, at, seat + new Vector2(0, -0.3f), seat.AtHeight(OverHead));
        spot.customerLookTarget = set.Outlook(from: seat);
        return spot;
    }

    // The rules throw the pile onto the sweeping spot itself; its model lies to one side, under the broom.
    private static SceneObject HairPile(SceneObject set) =>
        set.Child("Hair").Model("Model", SalonModels.HairPile, HairOffset.AtHeight()).Parent!;

    private static WorkSpace CoffeeSpot(SceneObject set)
    {
        var spot = WorkSpots.ForDrop(set, Item.ItemType.Coffee, CoffeePlace);
        spot.gaugeObjects.Add(Markers.Wants(set, Icons.Coffee, Chair.AtHeight(OverHead)));
        return spot;
    }

    // The chair arms this spot for each order. If it armed itself, it would look like a standing order.
    private static ItemSweeper CoffeeDrinker(SceneObject set, WorkSpace spot) =>
        set.Child("Cup", Chair.AtHeight(1))
            .Add(
                new ItemSweeper
                {
                    workSpace = spot,
                    type = Item.ItemType.Coffee,
                    isAutoSetNextWork = false,
                }
            );

    private static UnlockArea Pad(StageKit stage, SceneObject set, LevelValue level, int rank, Vector2 at) =>
        Pads.Sell(
            stage,
            set,
            $"UnlockArea ({rank})",
            Offer.Facility(Icons.Chair, rank > 1 ? rank : 0),
            at,
            () => level.Value = rank,
            Vector2.Lerp(Chair, Basin, 0.5f)
        );

    private static CutLevelObject LevelModel(StageKit stage, SceneObject set, int level)
    {
        var model = set.Child($"Level {level}", active: false);
        if (level == 0)
        {
            model.Furniture(SalonModels.EmptyChairSet);
            model.Blocks(new Rect(-Width / 2, -0.6f, Width / 2, 0));
        }
        else
            foreach (var seat in (Vector2[])[Chair, Basin])
                model.Blocks(new Rect(seat.X - 0.52f, seat.Y - 0.35f, seat.X + 0.52f, 0));

        return model.Add(
            new CutLevelObject
            {
                objectType = stage.Saved(model, "Style", start: StylesAt(level) > 1 ? -1 : 0),
                objects =
                [
                    .. Enumerable
                        .Range(0, StylesAt(level))
                        .Select(style => new CutLevelObject.ObjectGrade
                        {
                            obj = model.Furniture(SalonModels.ChairSet(level, style)),
                            image = Portraits[(level, style)],
                        }),
                ],
            }
        );
    }
}
