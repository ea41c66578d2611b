namespace FringeAndFrock.Game;

/// <summary>Chooses where pick-ups appear: on the nearest bought spot where they are in nobody's way.</summary>
public sealed class RewardItemManager : Component
{
    private const float SpotClearance = 1;
    private const float PlayerClearance = 1.5f;

    private bool isInitialized;

    public static RewardItemManager Main => Scenes.Main<RewardItemManager>()!;

    /// <summary>The spot each pick-up was last placed on, shown or not.</summary>
    public Dictionary<RewardItem, UnlockArea?> RewardItems { get; set; } = [];

    public void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        foreach (var item in Scenes.FindAll<RewardItem>())
            RewardItems.TryAdd(item, null);
    }

    public void Emit(RewardItem emitItem)
    {
        RewardItems.TryAdd(emitItem, null);
        var player = Player.Main.HumanPoint.Position;
        var others = RewardItems
            .Where(other => other.Key != emitItem && other.Value.IfAlive() is not null)
            .ToList();
        var latest = UnlocksManager.Main.GetLatestUnlock();
        var forSale = SpotsForSale();
        var rings = RingsOnFloor();
        var spot = UnlocksManager
            .Main.GetCompletedAreas()
            .Where(area => latest is null || !IsBeside(area, latest))
            .Where(area => !others.Exists(other => AreTogether(emitItem, area, other.Key, other.Value!)))
            .Where(area => !IsWithinReach(emitItem, area.Position, forSale))
            .Where(area => !IsInTheWay(emitItem, area.Position, rings))
            .Where(area => Vector3.Distance(area.Position, player) > PlayerClearance)
            .MinBy(area => Vector3.Distance(area.Position, player));
        if (spot is null)
        {
            // With nowhere better to go, a pick-up may stay put, but not where it would stop a purchase or a job.
            if (
                emitItem.IsActive
                && (
                    IsWithinReach(emitItem, emitItem.Position, forSale)
                    || IsInTheWay(emitItem, emitItem.Position, rings)
                )
            )
                emitItem.Hide();
            return;
        }

        RewardItems[emitItem] = spot;
        emitItem.Hide();
        emitItem.Object.Position = spot.Position;
        emitItem.SetModelActive(true);
    }

    /// <summary>Moves pick-ups off a spot that has just opened.</summary>
    public void CheckBoundsForUnlockAreas(UnlockArea targetArea)
    {
        foreach (
            var item in RewardItems
                .Keys.Where(item => item.IsActive && IsWithinReach(item, item.Position, [targetArea]))
                .ToList()
        )
            Emit(item);
    }

    /// <summary>Moves pick-ups off the work that a purchase has just brought, such as the drop of a new rack.</summary>
    public void MakeWayForWork()
    {
        var shown = RewardItems.Keys.Where(item => item.IsActive).ToList();
        if (shown.Count == 0)
            return;
        var rings = RingsOnFloor();
        foreach (var item in shown.FindAll(item => IsInTheWay(item, item.Position, rings)))
            Emit(item);
    }

    protected override void OnCreate() => Init();

    /// <summary>
    /// Bought pads share their places with the pads that are for sale next, such as a chair's levels, and both
    /// chains are on sale at once. A player who walks onto the pick-up must not find a purchase under his feet,
    /// whichever side of it he comes from, so his whole width past its edge is kept clear of every pad's reach.
    /// </summary>
    private static bool IsWithinReach(RewardItem item, Vector3 place, List<UnlockArea> spots)
    {
        var reach = 2 * Player.Main.rb.Radius + item.collider.Bounds.Footprint.Size.X / 2;
        return spots.Exists(spot => spot.collider.Touches(place.OnGround(), reach));
    }

    /// <summary>
    /// Whether a player at work in one of the rings could stand on the pick-up, and find its panel open over the
    /// job in hand.
    /// </summary>
    private static bool IsInTheWay(RewardItem item, Vector3 place, List<(Vector2 Middle, float Radius)> rings)
    {
        var reach = 2 * Player.Main.rb.Radius + item.collider.Bounds.Footprint.Size.X / 2;
        return rings.Exists(ring => Vector2.Distance(ring.Middle, place.OnGround()) <= ring.Radius + reach);
    }

    /// <summary>Every ring whose station stands on the floor, worked now or not, wherever it can be moved to.</summary>
    private static List<(Vector2 Middle, float Radius)> RingsOnFloor() =>
        [
            .. Scenes
                .FindAll<WorkSpace>()
                .Where(spot => spot.Object.IsActiveInHierarchy)
                .SelectMany(WorkPlaces.Of),
        ];

    private static List<UnlockArea> SpotsForSale() =>
        UnlocksManager
            .Main.UnlockAreas.Append(UnlocksManager.Main.newStage)
            .Where(area => area.UnlockMode == (int)UnlockArea.Mode.Ready)
            .ToList();

    private static bool IsBeside(Component a, Component b) =>
        Vector3.Distance(a.Position, b.Position) <= SpotClearance;

    /// <summary>
    /// Whether the pick-up on <paramref name="spot"/> would lie beside the other one's spot, shown or not, or so close
    /// that the player could stand on both and find both their panels open, one over the other.
    /// </summary>
    private static bool AreTogether(RewardItem item, UnlockArea spot, RewardItem other, UnlockArea otherSpot)
    {
        var reach =
            2 * Player.Main.rb.Radius
            + (item.collider.Bounds.Footprint.Size.X + other.collider.Bounds.Footprint.Size.X) / 2;
        return Vector3.Distance(spot.Position, otherSpot.Position) <= MathF.Max(SpotClearance, reach);
    }
}
