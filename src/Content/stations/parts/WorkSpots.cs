namespace FringeAndFrock.Content;

/// <summary>The three kinds of work spot, each with the admission rules that its station needs.</summary>
public static class WorkSpots
{
    private const float Reach = 1;
    private const float HandOverSeconds = 0.22f;

    /// <summary>How far from the middle of a spot the middle of a player stands whom it counts at work.</summary>
    public const float AtWork = Reach / 2 + Walkers.Girth;

    /// <summary>
    /// How far a player who has finished a job steps off before anything beside the spot may take his coins: a
    /// short step towards the pad beside it is not a choice to buy.
    /// </summary>
    public const float StepOff = 0.3f;

    /// <summary>A job with a gauge, which hovers over what is worked on.</summary>
    /// <param name="subject">What the worker faces, in the parent's space.</param>
    /// <param name="gauge">Where the dial hovers, in the parent's space.</param>
    /// <param name="drawnBeside">
    /// What the job is drawn as on the floor beside the spot, in the parent's space, if anything: a player who
    /// stands on it is at work as much as one in the ring.
    /// </param>
    public static WorkSpace ForJob(
        SceneObject parent,
        Job job,
        Vector2 at,
        Vector2 subject,
        Vector3 gauge,
        (Vector2 Middle, float Radius)? drawnBeside = null
    )
    {
        var spot = Add(
            parent,
            job.Name,
            job.Icon,
            at,
            drawnBeside is var (middle, radius) ? AtWorkTaking(at, middle, radius) : (at, AtWork)
        );
        var arc = Markers.Gauge(spot.Object, job.Icon, gauge - at.AtHeight());
        spot.gaugeImage = arc;
        spot.gaugeObjects.Add(arc.Object.Parent!);
        spot.workerLookTarget = spot.Object.Point("Subject", subject - at);
        spot.workMotion = job.Motion;
        spot.effectNumber = job.Effect;
        spot.baseWorkTime = job.Seconds;
        spot.subtractWorkTime = job.SecondsOffPerLevel;
        spot.correctEffect = Effects.Twinkle(spot.Object.Child("Done", gauge - at.AtHeight(0.6f)));
        return spot;
    }

    /// <summary>Hands out goods to whoever has room for them.</summary>
    public static WorkSpace ForPickUp(SceneObject parent, Item.ItemType goods, Vector2 at)
    {
        var spot = Add(parent, "PickUp", Goods.IconOf(goods), at);
        spot.needBoxFlag = true;
        return spot;
    }

    /// <summary>Takes goods of one kind, or of any kind when none is named.</summary>
    public static WorkSpace ForDrop(SceneObject parent, Item.ItemType? goods, Vector2 at)
    {
        var spot = Add(parent, "Drop", goods is { } kind ? Goods.IconOf(kind) : Icons.Trash, at);
        spot.needAnyItemFlag = goods is null;
        spot.needItemFlag = goods is not null;
        spot.needItemType = goods.GetValueOrDefault();
        return spot;
    }

    /// <param name="atWork">Where the spot counts the player at work, if not just round its middle.</param>
    private static WorkSpace Add(
        SceneObject parent,
        string name,
        Picture icon,
        Vector2 at,
        (Vector2 Middle, float Radius)? atWork = null
    )
    {
        var spot = parent.Point(name, at);
        var (middle, radius) = atWork ?? (at, AtWork);
        return spot.Add(
            new WorkSpace
            {
                collider = spot.Add(
                    new Collider
                    {
                        Center = (middle - at).AtHeight(),
                        Size = new(2 * (radius - Walkers.Girth)),
                        IsRound = true,
                        Meets = [Layers.Player, Layers.Staff],
                    }
                ),
                gaugeObjects = [Markers.StandHere(spot, icon)],
                baseWorkTime = HandOverSeconds,
            }
        );
    }

    /// <summary>
    /// Where a spot at <paramref name="at"/> counts the player at work when it also takes in a disc of
    /// <paramref name="radius"/> round <paramref name="drawn"/>: the smallest circle that holds the middle of a
    /// player who stands on the ring as drawn or on the disc, and no more, or a player at work beside would be
    /// counted here too.
    /// </summary>
    public static (Vector2 Middle, float Radius) AtWorkTaking(Vector2 at, Vector2 drawn, float radius)
    {
        var (apart, ring) = (Vector2.Distance(at, drawn), Markers.RingRadius);
        var far = MathF.Max(MathF.Max(ring, radius), (apart + ring + radius) / 2);
        var shift = MathF.Min(far - ring, apart);
        return (apart > 0 ? Vector2.Lerp(at, drawn, shift / apart) : at, far);
    }
}
