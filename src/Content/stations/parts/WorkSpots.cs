namespace FringeAndFrock.Content;

/// <summary>The three kinds of work spot, each with the admission rules that its station needs.</summary>
public static class WorkSpots
{
    private const float Reach = 1;
    private const float HandOverSeconds = 0.22f;

    /// <summary>How far from the middle of a spot the middle of a player stands whom it counts at work.</summary>
    public const float AtWork = Reach / 2 + Walkers.Girth;

    /// <summary>A job with a gauge, which hovers over what is worked on.</summary>
    /// <param name="subject">What the worker faces, in the parent's space.</param>
    /// <param name="gauge">Where the dial hovers, in the parent's space.</param>
    public static WorkSpace ForJob(SceneObject parent, Job job, Vector2 at, Vector2 subject, Vector3 gauge)
    {
        var spot = Add(parent, job.Name, job.Icon, at);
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

    private static WorkSpace Add(SceneObject parent, string name, Picture icon, Vector2 at)
    {
        var spot = parent.Point(name, at);
        return spot.Add(
            new WorkSpace
            {
                collider = spot.Add(
                    new Collider
                    {
                        Size = new(Reach),
                        IsRound = true,
                        Meets = [Layers.Player, Layers.Staff],
                    }
                ),
                gaugeObjects = [Markers.StandHere(spot, icon)],
                baseWorkTime = HandOverSeconds,
            }
        );
    }
}
