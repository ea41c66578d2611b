namespace FringeAndFrock.Game;

/// <summary>Where work spots take their workers in, wherever they can be moved to.</summary>
public static class WorkPlaces
{
    /// <summary>
    /// The spot's trigger at each place that the spot can be in, seen from above as a middle and a radius. The
    /// hair is swept wherever it fell, so a chair's sweeping spot is at every place where the hair may land.
    /// </summary>
    public static IEnumerable<(Vector2 Middle, float Radius)> Of(WorkSpace spot)
    {
        var (core, radius) = spot.collider.Outline;
        var offset = core.Center - spot.Object.Position.OnGround();
        if (spot.Object.Parent?.Get<CutSpace>() is { } chair && chair.cutWorkB == spot)
            foreach (var place in chair.hairDustPoints)
                yield return (place.Position.OnGround() + offset, radius);
        else
            yield return (core.Center, radius);
    }
}
