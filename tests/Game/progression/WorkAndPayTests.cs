using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

/// <summary>A player at work in a ring pays into no pad that is for sale beside it.</summary>
public sealed class WorkAndPayTests
{
    /// <summary>How far apart the places are where the player is put down over a ring.</summary>
    private const float Spacing = 0.1f;

    /// <summary>
    /// How near the ring round the player's feet comes to a plate at the places that are tried; far enough to try
    /// every pad that the layout keeps only just clear of a ring.
    /// </summary>
    private const float Near = 0.5f;

    private const int Plenty = 1_000_000;

    private static readonly Vector3 Nowhere = new(500, 0, 500);

    /// <summary>
    /// Every stage, with the player put down where a ring counts it at work, and again anywhere up to a short step
    /// past that, as a player who has finished a job and turns away stands.
    /// </summary>
    public static TheoryData<string, float> Stands()
    {
        var stands = new TheoryData<string, float>();
        foreach (var stage in Stages.Names)
        foreach (var past in (float[])[0, WorkSpots.StepOff])
            stands.Add(stage, past);
        return stands;
    }

    [Theory]
    [MemberData(nameof(Stands))]
    public void No_pad_takes_the_coins_of_a_player_at_work_in_a_ring_beside_it_or_a_step_off_it(
        string stage,
        float past
    )
    {
        var (beside, faults) = (new HashSet<(UnlockArea, WorkSpace)>(), new List<string>());

        // Each pad in the most that any order of buying can put beside it while it waits: all else that can be
        // bought is, and a start is made wherever that opens more.
        foreach (var (pad, rings) in NearRings(stage, past))
        {
            using var shop = TestShop.Open(stage: stage);
            shop.BuyAllBut(shop.Pads[pad]);
            var waiting = shop.Pads[pad];
            if (!shop.Stage.OpenPads.Contains(waiting))
                continue;
            var drawn = new Dictionary<UnlockArea, DrawnPad> { [waiting] = new(waiting, shop.Player) };
            foreach (
                var ring in rings.Select(ring => shop.Stage.Spots[ring]).Intersect(shop.Stage.RingsOnFloor)
            )
                faults.AddRange(WorkIn(shop, ring, past, [waiting], drawn, beside));
        }

        Assert.True(
            faults.Count == 0,
            $"{faults.Count} of {beside.Count} pairs of a pad and a ring beside it: {string.Join("; ", faults)}"
        );
    }

    /// <summary>
    /// The rings that the layout puts near each pad, by their places in the table and among the spots, measured
    /// before anything is bought, since bought pads shrink away.
    /// </summary>
    /// <param name="past">How far past where a ring counts the player at work it is put down.</param>
    private static List<(int Pad, List<int> Rings)> NearRings(string stage, float past)
    {
        using var shop = TestShop.Open(stage: stage);
        var (pads, rings) = (shop.Pads, shop.Stage.Spots);
        var near = new List<(int, List<int>)>();
        for (var pad = 0; pad < pads.Count; pad++)
        {
            var drawn = new DrawnPad(pads[pad], shop.Player);
            var close = Enumerable
                .Range(0, rings.Count)
                .Where(ring =>
                    shop.Stage.AtWork(rings[ring])
                        .Any(area => drawn.MayReach(area.Middle, area.Radius + past, Near))
                )
                .ToList();
            if (close.Count > 0)
                near.Add((pad, close));
        }
        return near;
    }

    /// <summary>
    /// Puts the player down all over where the ring counts it at work, and <paramref name="past"/> beyond, wherever
    /// the ring round its feet comes near the plate of one of the pads, and names each pad that takes its coins
    /// there. Where scenery pushes the player off, the place it is pushed to counts, if it is still that near.
    /// </summary>
    private static List<string> WorkIn(
        TestShop shop,
        WorkSpace ring,
        float past,
        List<UnlockArea> pads,
        Dictionary<UnlockArea, DrawnPad> drawn,
        HashSet<(UnlockArea, WorkSpace)> beside
    )
    {
        var (faults, paying) = (new List<string>(), new HashSet<UnlockArea>());
        var (prices, balance) = (pads.Select(pad => pad.NeedCoin.Value).ToList(), shop.Money);
        foreach (var pad in pads)
            pad.NeedCoin.Value = Plenty;
        foreach (var (middle, atWork) in shop.Stage.AtWork(ring))
        {
            var radius = atWork + past;
            var watched = pads.FindAll(pad =>
                !paying.Contains(pad) && drawn[pad].MayReach(middle, radius, Near)
            );
            var steps = (int)(radius / Spacing);
            for (var i = -steps; i <= steps && watched.Count > 0; i++)
            for (var j = -steps; j <= steps && watched.Count > 0; j++)
            {
                var place = middle + Spacing * new Vector2(i, j);
                var near = watched.FindAll(pad => drawn[pad].Overlap(place) > -Near);
                if (Vector2.Distance(place, middle) > radius || near.Count == 0)
                    continue;
                beside.UnionWith(near.Select(pad => (pad, ring)));

                shop.Money = Plenty;
                shop.StandAt(place.AtHeight());
                shop.Step(2);
                var stood = shop.Player.HumanPoint.Position.OnGround();
                if (Vector2.Distance(stood, middle) > radius)
                    continue;
                if (shop.PaidWithin(near, TestShop.PaymentWait) is not { } paid)
                    continue;
                faults.Add(
                    $"{paid.Path} from {ring.Object.Path} at {stood - middle}, ring over the plate by {drawn[paid].Overlap(stood):0.00}"
                );
                watched.Remove(paid);
                paying.Add(paid);
            }
        }

        shop.StandAt(Nowhere);
        shop.Step();
        for (var i = 0; i < pads.Count; i++)
            pads[i].NeedCoin.Value = prices[i];
        shop.Money = balance;
        return faults;
    }
}
