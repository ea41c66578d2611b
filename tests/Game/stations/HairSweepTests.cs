namespace FringeAndFrock.Tests;

/// <summary>The hair is swept wherever the player stands on it as drawn.</summary>
public sealed class HairSweepTests
{
    /// <summary>How far apart the places on the pile are where the player is put down.</summary>
    private const float Spacing = 0.1f;

    private static readonly Vector3 Nowhere = new(500, 0, 500);

    public static TheoryData<string> Names => new(Stages.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_player_who_stands_anywhere_on_the_drawn_hair_sweeps_it(string stage)
    {
        using var shop = TestShop.Open(stage: stage);
        shop.BuyUntil(() => shop.Stage.IsFinished);
        shop.ConfirmEverything();

        // Staff who come to help would jostle the player about, and customers would queue at the chairs.
        foreach (var worker in shop.Stage.Staff)
            worker.Object.SetActive(false);
        foreach (var customer in Scenes.FindAll<Customer>())
            customer.Object.SetActive(false);
        var (faults, tried) = (new List<string>(), 0);
        foreach (var chair in shop.Stage.Chairs)
        foreach (var landing in chair.hairDustPoints)
        {
            var (spot, pile) = (chair.cutWorkB, chair.hairDustObject);

            // Kept from finishing, so that the pile stays for every place tried: the gauge keeps what it has
            // when the player steps off.
            (spot.baseWorkTime, spot.subtractWorkTime) = (1000, 0);
            spot.Object.Position = landing.Position;
            pile.Position = landing.Position;
            pile.SetActive(true);
            spot.SetWork(spot);
            var drawn = new DrawnPile(pile, Spacing);
            foreach (var place in drawn.Underfoot())
            {
                shop.StandAt(Nowhere);
                shop.Step(2);
                shop.StandAt(place.AtHeight());
                shop.Step(2);
                var stood = shop.Player.HumanPoint.Position.OnGround();

                if (!drawn.IsUnder(stood))
                    continue;
                tried++;
                if (!spot.BeginWorkers.Contains(shop.Player.human))
                    faults.Add(
                        $"{spot.Object.Path} at {stood - landing.Position.OnGround()}, {Vector2.Distance(stood, drawn.Middle):0.00} from the middle of the pile"
                    );
            }
            spot.RemoveWork();
        }

        Assert.True(tried > 0);
        Assert.True(
            faults.Count == 0,
            $"{faults.Count} of {tried} places on the hair: {string.Join("; ", faults)}"
        );
    }
}
