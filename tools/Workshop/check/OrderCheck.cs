namespace FringeAndFrock.Workshop;

/// <summary>
/// Judges each pad in the worst state that any order of buying can leave it in, not only in the bot's order: a
/// player may leave any pad for later, and a table may put a pad into another chain than the one beside it.
/// </summary>
/// <remarks>
/// Steps, modes and levels only rise; a pad opens once its step is reached and the pads before it in its chain are
/// bought, and a gate once its step is reached and its level has come, at the latest at the next start. So what
/// is on sale and on the floor only grows with what has been bought, and a pad is on sale beside the most rings
/// when everything else that can be has been bought, and two pads are on sale together if they are once all the
/// rest has been. Each such state takes a run through the stage, so only the pads that the layout puts near a
/// ring or another pad are run.
/// </remarks>
/// <param name="stage">Started afresh for every state that is looked at.</param>
/// <param name="paths">Where each component of the first start was built.</param>
public sealed class OrderCheck(SceneDefinition stage, Shop first, Dictionary<Component, string> paths)
{
    /// <summary>How many games are played at once, leaving the machine to others as well.</summary>
    private const int Games = 4;

    private readonly List<(int Pad, int Ring)> reaching = [];
    private readonly List<(int Pad, int Other)> overlapping = [];

    /// <summary>
    /// Notes which pads the layout puts near a ring or another pad. For a stage where nothing has been bought yet:
    /// a bought pad shrinks away.
    /// </summary>
    public void Survey()
    {
        var (pads, rings) = (first.Pads, first.Spots);
        for (var pad = 0; pad < pads.Count; pad++)
        {
            for (var ring = 0; ring < rings.Count; ring++)
                if (first.Reaches(pads[pad], rings[ring]))
                    reaching.Add((pad, ring));
            for (var other = pad + 1; other < pads.Count; other++)
                if (Footprint(pads[pad]).Overlaps(Footprint(pads[other])))
                    overlapping.Add((pad, other));
        }
    }

    /// <returns>One fault for each pair of a pad and a ring, or of two pads, that some order of buying brings together.</returns>
    public List<string> Run()
    {
        var states = new List<(int[] Left, Func<Shop, IEnumerable<string>> Judge)>();
        foreach (var pad in reaching.Select(pair => pair.Pad).Distinct())
            states.Add(([pad], shop => TakesCoins(shop, pad)));
        foreach (var (pad, other) in overlapping)
            states.Add(([pad, other], shop => OpenTogether(shop, pad, other)));

        // Each state is a game of its own, and a game runs on the thread that made it.
        var found = new List<string>[states.Count];
        Parallel.For(
            0,
            states.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Games },
            index =>
            {
                using var session = Session.InStage(stage);
                Shortcuts.BuyAllBut(session, states[index].Left);
                found[index] = [.. states[index].Judge(session.Shop!), .. session.Exceptions];
            }
        );
        return [.. found.SelectMany(faults => faults)];
    }

    private IEnumerable<string> TakesCoins(Shop shop, int pad) =>
        shop.OpenPads.Contains(shop.Pads[pad])
            ? shop
                .RingsOnFloor.Where(ring => shop.Reaches(shop.Pads[pad], ring))
                .Select(ring =>
                    $"{paths[first.Pads[pad]]}: takes the coins of a player at work in {paths[first.Spots[shop.Spots.IndexOf(ring)]]}"
                )
            : [];

    private IEnumerable<string> OpenTogether(Shop shop, int pad, int other) =>
        shop.OpenPads.Contains(shop.Pads[pad]) && shop.OpenPads.Contains(shop.Pads[other])
            ?
            [
                $"{paths[first.Pads[pad]]}: is open together with {paths[first.Pads[other]]}, which it overlaps",
            ]
            : [];

    private static Rect Footprint(UnlockArea pad) => pad.collider.Bounds.Footprint;
}
