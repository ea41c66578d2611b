namespace FringeAndFrock.Workshop;

/// <summary>Buys a stage in order, to find pads that never open and places that nobody can get to.</summary>
/// <param name="paths">Where each component was built.</param>
public sealed class RouteCheck(Session session, Dictionary<Component, string> paths)
{
    private readonly Shop shop = session.Shop!;
    private readonly PlayerGround ground = new();
    private readonly List<string> faults = [];

    public List<string> Run()
    {
        Shortcuts.BuyEverything(session, CheckOpenPad);
        if (shop.Pads.Find(pad => !pad.IsCompletedMode) is { } shut)
            return [.. faults, $"{paths[shut]}: never opens"];
        if (!shop.IsFinished)
            faults.Add($"{paths[shop.Progression.newStage]}: never opens");

        CheckReach(shop.Progression.newStage, shop.Progression.newStage.collider);
        foreach (var spot in shop.Spots.Where(spot => spot.Object.IsActiveInHierarchy))
        {
            CheckReach(spot, spot.collider);
            if (!Leads(Navigation.Mesh!, spot.collider))
                faults.Add($"{paths[spot]}: staff cannot walk to it");
        }

        foreach (
            var pile in shop.Piles.Where(pile =>
                !ground.Mesh.FindPath(shop.PlayerPlace, pile.Position.OnGround(), [])
            )
        )
            faults.Add($"{paths[pile]}: the player cannot walk to it");
        return faults;
    }

    private void CheckOpenPad(UnlockArea pad)
    {
        CheckReach(pad, pad.collider);
        faults.AddRange(PlateCheck.Overlaps(shop, paths));
        foreach (
            var other in shop.OpenPads.Where(other =>
                other != pad && other.collider.Bounds.Footprint.Overlaps(pad.collider.Bounds.Footprint)
            )
        )
            faults.Add($"{paths[pad]}: is open together with {paths[other]}, which it overlaps");

        // Every pad still for sale is seen at every purchase, so a ring that comes while it waits is seen with it.
        foreach (var open in shop.OpenPads)
        foreach (var spot in shop.RingsOnFloor.Where(spot => shop.Reaches(open, spot)))
            faults.Add($"{paths[open]}: takes the coins of a player at work in {paths[spot]}");
    }

    private void CheckReach(Component spot, Collider trigger)
    {
        if (!Leads(ground.Mesh, trigger))
            faults.Add($"{paths[spot]}: the player cannot walk to it");
    }

    private bool Leads(NavMesh mesh, Collider trigger)
    {
        var route = new List<Vector2>();
        mesh.FindPath(shop.PlayerPlace, trigger.Position.OnGround(), route);
        return route.Count > 0 && trigger.Touches(route[^1], shop.Player.rb.Radius);
    }
}
