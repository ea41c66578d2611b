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

            // Kept from finishing, so that a stylist who comes to help does not take the pile away.
            (spot.baseWorkTime, spot.subtractWorkTime) = (1000, 0);
            spot.Object.Position = landing.Position;
            pile.Position = landing.Position;
            pile.SetActive(true);
            spot.SetWork(spot);
            foreach (var place in Underfoot(pile))
            {
                shop.StandAt(Nowhere);
                shop.Step(2);
                shop.StandAt(place.AtHeight());
                shop.Step(2);
                var stood = shop.Player.HumanPoint.Position.OnGround();

                if (!IsOn(pile, stood))
                    continue;
                tried++;
                if (!spot.BeginWorkers.Contains(shop.Player.human))
                    faults.Add(
                        $"{spot.Object.Path} at {stood - landing.Position.OnGround()}, {Vector2.Distance(stood, Middle(pile)):0.00} from the middle of the pile"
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

    /// <summary>The places on a grid where the drawn pile lies under the middle of the player.</summary>
    private static IEnumerable<Vector2> Underfoot(SceneObject pile)
    {
        var outline = Outline(pile);
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        for (var x = min.X; x <= max.X; x += Spacing)
        for (var y = min.Y; y <= max.Y; y += Spacing)
            if (IsOn(pile, new(x, y)))
                yield return new(x, y);
    }

    /// <summary>Whether the point lies among the drawn locks: beside a corner of the model, and not past the last.</summary>
    private static bool IsOn(SceneObject pile, Vector2 point)
    {
        var (corners, middle) = (Outline(pile), Middle(pile));
        return corners.Exists(corner => Vector2.Distance(corner, point) <= Spacing)
            && Vector2.Distance(point, middle) <= corners.Max(corner => Vector2.Distance(corner, middle));
    }

    private static Vector2 Middle(SceneObject pile) =>
        pile.Subtree().First(part => part.Get<MeshView>() is not null).Position.OnGround();

    private static List<Vector2> Outline(SceneObject pile)
    {
        var model = pile.Subtree().First(part => part.Get<MeshView>() is not null);
        return
        [
            .. model
                .Get<MeshView>()!
                .Mesh.Build()
                .Vertices.Select(vertex => model.ToWorld(vertex.Position).OnGround()),
        ];
    }
}
