/*
 * Picks the bot's next errand by weighing what each job is worth against the walk to it. Choose
 * gathers candidates from one method per kind of work, where null means nothing to do, and returns
 * the best. Each errand carries its own test for being done, which the bot asks before every move.
 * How long stations have waited is remembered from one call to the next, so one instance has to
 * serve a shop throughout.
 */
using static FringeAndFrock.Game.Item;

namespace FringeAndFrock.Workshop;

/// <summary>Decides what a sensible player would do next in a shop.</summary>
public sealed class Errands(Shop shop)
{
    // What things are worth, against one ordinary job close by.
    private const float Lesson = 10000;
    private const float Purchase = 1000;
    private const float Savings = 100;
    private const float Order = 8;
    private const float Delivery = 3;
    private const float Job = 1;
    private const float Restocking = 0.8f;
    private const float HelpingOut = 0.25f;

    /// <summary>Setting out at all costs as much as walking this far.</summary>
    private const float Bother = 6;

    /// <summary>Work that has been waiting this many seconds counts double.</summary>
    private const float Impatience = 15;
    private const int SmallChange = 60;

    /// <summary>
    /// When each station was first seen wanting work, in game time. An entry stays until Weigh is
    /// called for that station without an errand.
    /// </summary>
    private readonly Dictionary<Component, float> noticedAt = [];

    public Shop Shop => shop;

    private ItemBox Hands => shop.Player.MyBox;

    public Errand? Choose(bool isLeaving)
    {
        if (isLeaving && shop.IsFinished)
            return new("leave", shop.Progression.newStage.Object, Purchase, () => !MapMenu.Main.IsClosed);
        Errand?[] errands =
        [
            FollowArrow(),
            .. Shopping(),
            .. Coffee(),
            .. Jobs(),
            .. Stocking(),
            .. Gathering(),
        ];
        // With a job worth 1 underfoot the score is 1/6, the same as for a delivery worth 3 at a
        // distance of 12, 3/18. Without candidates the result is null, and the bot waits.
        return errands.OfType<Errand>().MaxBy(errand => errand.Worth / (Bother + DistanceTo(errand.Place)));
    }

    private static bool IsOpen(WorkSpace spot) => spot.IsSetAnyWork && spot.collider.IsAwake;

    private float DistanceTo(SceneObject place) =>
        Vector2.Distance(shop.PlayerPlace, place.Position.OnGround());

    private int Carried(ItemType goods) => Hands.Items.Count(item => item.Type == goods);

    private Errand? FollowArrow()
    {
        // The arrow may point at a work spot itself, or at a toilet or supply whose indicator is
        // the spot to stand on.
        var target = ArrowManager.Main.CurrentTarget;
        var spot =
            target?.Get<WorkSpace>()
            ?? target?.Get<Toilets>()?.Indicator
            ?? target?.Get<ItemCreator>()?.Indicator;
        if (spot is null || !IsOpen(spot))
            return null;
        // At a supply, one more than is carried is asked for, so holding 2 makes the goal 3 and a
        // single pickup ends the errand. At a drop, goods in hand are delivered first and fetched
        // only if there are none.
        return spot.BeginWork switch
        {
            ItemCreator supply => Fetch(
                supply.CreateItemType,
                Carried(supply.CreateItemType) + 1,
                Lesson,
                supply
            ),
            ItemSweeper drop => Deliver(spot, drop.Type, Lesson) ?? Fetch(drop.Type, 1, Lesson),
            _ => Serve(spot, Lesson),
        };
    }

    private IEnumerable<Errand?> Shopping()
    {
        // Only the open pad with the least left to pay is considered, so savings are not spread
        // over several.
        if (shop.OpenPads.MinBy(pad => pad.NeedCoin.Value) is not { } pad)
            yield break;
        var lacking = pad.NeedCoin.Value - shop.Data.money.Value;
        // Paper is needed only up to what the hands can hold: a pad wanting 12 is visited with 5
        // if 5 is the limit, and the rest takes further trips.
        if (lacking <= 0 && Carried(ItemType.Paper) >= Math.Min(pad.NeedPaper.Value, Hands.MaxObjectCount))
            yield return new($"buy {pad.Path}", pad.Object, Purchase, () => !CanPayInto(pad));
        else if (lacking <= 0)
            yield return Fetch(ItemType.Paper, pad.NeedPaper.Value, Purchase);
        else if (lacking <= shop.Piles.Sum(pile => pile.StockMoney.Value))
            foreach (var pile in shop.Piles)
                yield return Collect(pile, Savings * Math.Min(pile.StockMoney.Value, lacking) / lacking);
    }

    /// <summary>
    /// Paying ends when the pad wants nothing more or the player has nothing left that it wants.
    /// </summary>
    private bool CanPayInto(UnlockArea pad) =>
        (pad.NeedCoin.Value > 0 && shop.Data.money.Value > 0)
        || (pad.NeedPaper.Value > 0 && Hands.FindItem(ItemType.Paper));

    /// <summary>
    /// Coffee in hand is worth twice a trip to fetch one, so at equal distance a cup already
    /// carried is served first.
    /// </summary>
    private IEnumerable<Errand?> Coffee() =>
        shop
            .Chairs.Where(chair => IsOpen(chair.CoffeeWork))
            .Select(chair =>
                Deliver(chair.CoffeeWork, ItemType.Coffee, 2 * Order) ?? Fetch(ItemType.Coffee, 1, Order)
            );

    private IEnumerable<Errand?> Jobs()
    {
        var stylists = Shop.Hired<CutStaff>().ToList();
        foreach (var chair in shop.Chairs)
        {
            // A stylist in the room makes the chair a matter of helping out. One already assigned
            // to this very chair leaves nothing to do there, which also resets its waiting time.
            var isStaffed = stylists.Exists(stylist => stylist.MyRoom == chair.MyRoom);
            var spot = stylists.Exists(stylist => stylist.BeginCutSpace == chair)
                ? null
                : chair.LatestWorkSpace;
            yield return Weigh(chair, spot is null ? null : Serve(spot, isStaffed ? HelpingOut : Job));
        }

        WorkSpace[] counters =
        [
            .. shop.Receptions.Select(reception => reception.workSpace),
            .. shop.Registers.Select(register => register.workSpace),
            .. shop.FittingRooms.Select(booth => booth.indicator),
        ];
        // Idle and manned counters go through Weigh as well, with null, so that their waiting time
        // starts afresh when they next need the player.
        foreach (var spot in counters)
            yield return Weigh(spot, spot.IsAnyReservation && !shop.IsManned(spot) ? Serve(spot, Job) : null);
    }

    private IEnumerable<Errand?> Stocking()
    {
        var carriers = Shop.Hired<ApparelBackyardStaff>().ToList();
        foreach (var rack in shop.Racks.Where(rack => rack.Object.IsActiveInHierarchy))
        {
            var room = rack.Object.FindInParents<Room>()!;
            var supply = room.MyBackyard?.GetItemEmitter(rack.ItemType)?.FindInParents<ItemCreator>();
            var worth = carriers.Exists(carrier => carrier.MyRoom == room) ? HelpingOut : Restocking;
            // Goods in hand may top up any rack that is open for them, but a trip to the supply is
            // made only for an empty one. Without a supply in the room's own backyard, Fetch looks
            // for the nearest open one.
            yield return Deliver(rack.mySweeper.workSpace, rack.ItemType, Delivery)
                ?? Weigh(
                    rack,
                    rack.ItemCount == 0 ? Fetch(rack.ItemType, rack.MyBox.EmptyCount, worth, supply) : null
                );
        }

        var paperWorth = Shop.Hired<ToiletStaff>().Any() ? HelpingOut : Restocking;
        var dry = shop.Toilets.FindAll(toilet =>
            toilet.Object.IsActiveInHierarchy && !toilet.MyBox.FindAnyItem()
        );
        // Goes through the stocked toilets too, so that Weigh forgets how long they were dry.
        // Three dry ones make it fetch 3 rolls, if the hands can hold them.
        foreach (var toilet in shop.Toilets)
            yield return Weigh(
                toilet,
                dry.Contains(toilet)
                    ? Deliver(toilet.Indicator, ItemType.Paper, Delivery)
                        ?? Fetch(ItemType.Paper, dry.Count, paperWorth)
                    : null
            );
    }

    private IEnumerable<Errand?> Gathering() =>
        shop
            .Piles.Where(pile => pile.StockMoney.Value >= SmallChange && DistanceTo(pile.Object) < Bother)
            .Select(pile => Collect(pile, Job));

    /// <summary>Makes an errand more pressing the longer its station has been wanting it.</summary>
    private Errand? Weigh(Component station, Errand? errand)
    {
        if (errand is null)
        {
            noticedAt.Remove(station);
            return null;
        }

        // TryAdd keeps the first time seen, so the wait builds up over calls: after 15 seconds an
        // errand counts double, after 30 threefold.
        noticedAt.TryAdd(station, Clock.Time);
        return errand with { Worth = errand.Worth * (1 + (Clock.Time - noticedAt[station]) / Impatience) };
    }

    private static Errand Serve(WorkSpace spot, float worth)
    {
        // Remembers the reservation of this moment, so the errand ends when that one is over, even
        // if another follows at the same spot. With no reservation it counts as done at once.
        var work = spot.ReservationWork;
        return new(
            $"serve {spot.Object.Path}",
            spot.Object,
            worth,
            () => work is null || spot.ReservationWork != work
        );
    }

    private Errand? Deliver(WorkSpace drop, ItemType goods, float worth) =>
        IsOpen(drop) && Hands.FindItem(goods)
            ? new(
                $"stock {drop.Object.Path}",
                drop.Object,
                worth,
                () => !drop.IsSetAnyWork || !Hands.FindItem(goods)
            )
            : null;

    /// <summary>
    /// Gives null when enough is carried already, or when no supply is open. A given supply is used
    /// however far away it is.
    /// </summary>
    private Errand? Fetch(ItemType goods, int count, float worth, ItemCreator? from = null)
    {
        from ??= shop
            .Supplies.Where(supply => supply.CreateItemType == goods && IsOpen(supply.Indicator))
            .MinBy(supply => DistanceTo(supply.Object));
        if (
            from is null
            || !IsOpen(from.Indicator)
            || Carried(goods) >= Math.Min(count, Hands.MaxObjectCount)
        )
            return null;
        // Past the check above, full hands must hold something other than the wanted goods. They
        // are emptied completely, at the worth of the fetch, and a later choice can then fetch.
        if (Hands.IsMax)
            return new(
                "empty hands",
                MapManager.Main.trashBox.workSpace.Object,
                worth,
                () => !Hands.FindAnyItem()
            );
        return new(
            $"fetch {goods}",
            from.Indicator.Object,
            worth,
            () => Hands.IsMax || Carried(goods) >= count || !from.Indicator.IsSetAnyWork
        );
    }

    /// <summary>
    /// Goes by the coins lying there, not by the stock, both for whether to go and for when it is
    /// done.
    /// </summary>
    private static Errand? Collect(MoneyBox pile, float worth) =>
        !pile.LyingCoins.Any()
            ? null
            : new($"collect {pile.Object.Path}", pile.Object, worth, () => !pile.LyingCoins.Any());
}
