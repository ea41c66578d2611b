namespace FringeAndFrock.Workshop;

/// <summary>
/// Buys a stage in order, to find pads that never open and places that nobody can get to, and then judges every
/// pad that lies near a ring or another pad in every order of buying.
/// </summary>
/// <param name="session">Started into <paramref name="stage"/>, which has had nothing bought.</param>
/// <param name="paths">Where each component was built.</param>
public sealed class RouteCheck(Session session, SceneDefinition stage, Dictionary<Component, string> paths)
{
    private readonly Shop shop = session.Shop!;
    private readonly PlayerGround ground = new();
    private readonly List<string> faults = [];

    public List<string> Run()
    {
        // The layout is measured at the first frame, which puts each gate into its room.
        session.Step();
        var orders = new OrderCheck(stage, shop, paths);
        orders.Survey();

        Shortcuts.BuyEverything(
            session,
            pad =>
            {
                CheckReach(pad, pad.collider);
                faults.AddRange(PlateCheck.Overlaps(shop, paths));
            }
        );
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
        return [.. faults, .. orders.Run()];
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
