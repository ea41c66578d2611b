/*
 * Drives the ledgers and watches of one visit to a shop and passes their findings, along with the
 * session's exceptions, to the violate callback. AfterFrame has to run after each frame: until a
 * new shop has settled it only calls Arrive, and from then on it feeds the visit's books, auditing
 * them at intervals or when a reward comes. The last money ledger of each stage is kept by name,
 * so that a return to the stage can be checked against it.
 */
namespace FringeAndFrock.Workshop;

/// <summary>Watches a session for what must never happen, and reports it in words.</summary>
public sealed class Auditor
{
    private const int FramesBetweenAudits = Session.FramesPerSecond;

    /// <summary>By now the piles have laid out their saved coins.</summary>
    private const int SettlingFrames = 2;

    private readonly Session session;
    private readonly Action<string> violate;
    private readonly Dictionary<string, MoneyLedger> earlierVisits = [];
    private Visit? visit;
    private Shop? settling;
    private int settledFor;
    private int exceptionsSeen;

    public Auditor(Session session, Action<string> violate)
    {
        (this.session, this.violate) = (session, violate);
        session.Saved += () => Current?.Money.NoteSaved();
    }

    /// <summary>All the money that the present stage has ever had.</summary>
    public int Earned => Current?.Money.Expected ?? 0;

    /// <summary>
    /// Null unless both the session's shop and the active scene still belong to the visit, so
    /// nothing is booked while stages change.
    /// </summary>
    private Visit? Current =>
        visit?.Shop == session.Shop && Scenes.ActiveName == visit?.Shop.Name ? visit : null;

    public void AfterFrame()
    {
        while (exceptionsSeen < session.Exceptions.Count)
            violate(session.Exceptions[exceptionsSeen++]);
        if (session.Shop is not { } shop || session.Runtime.IsPaused)
            return;
        if (Current is not { } current)
        {
            Arrive(shop);
            return;
        }

        // These count changes since their last call, so they run even in frames without an audit;
        // otherwise a customer who came and went between two audits would be missed.
        current.Money.AfterFrame();
        current.Goods.AfterFrame();
        var wasRewarded = current.Rewards.AfterFrame();
        if (!wasRewarded && session.Frame % FramesBetweenAudits != 0)
            return;

        var shown = Scenes.FindAll<Component>(includeHidden: false);
        current.Money.Audit(shown, wasRewarded ? current.Rewards.CoinsOffered : [0]);
        current.Goods.Audit(shown, wasRewarded ? current.Rewards.PaperOffered : 0);
        current.Stalls.Audit(shown);
        current.Chains.Audit();
    }

    private void Arrive(Shop shop)
    {
        // Counts 0, 1, 2 over consecutive frames with the same shop, so the visit begins on the
        // third; a different shop starts again at 0.
        settledFor = settling == shop ? settledFor + 1 : 0;
        settling = shop;
        if (settledFor < SettlingFrames)
            return;

        var money = new MoneyLedger(shop, violate);
        if (earlierVisits.TryGetValue(shop.Name, out var earlier))
            money.CompareWith(earlier);
        earlierVisits[shop.Name] = money;
        visit = new(
            shop,
            money,
            new GoodsLedger(shop, violate),
            new StallWatch(shop, violate),
            new ChainWatch(shop, violate),
            new RewardWatch(shop)
        );
    }

    private sealed record Visit(
        Shop Shop,
        MoneyLedger Money,
        GoodsLedger Goods,
        StallWatch Stalls,
        ChainWatch Chains,
        RewardWatch Rewards
    );
}
