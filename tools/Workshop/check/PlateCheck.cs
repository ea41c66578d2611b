namespace FringeAndFrock.Workshop;

/// <summary>Finds plates on the floor that are drawn over one another, such as a pad for sale on a gate's lock.</summary>
public static class PlateCheck
{
    /// <summary>The plates drawn now that overlap, each pair named once.</summary>
    public static IEnumerable<string> Overlaps(Shop shop, Dictionary<Component, string> paths)
    {
        var drawn = (
            from pad in shop.Pads.Append(shop.Progression.newStage)
            from face in Pads.FacesOf(pad)
            where face.IsActiveInHierarchy && !pad.IsCompletedMode
            select (Pad: pad, Face: face, Outline: Pads.OutlineOf(face))
        ).ToList();
        for (var i = 0; i < drawn.Count; i++)
        for (var j = i + 1; j < drawn.Count; j++)
            if (Gap(drawn[i].Outline, drawn[j].Outline) is var gap && gap < 0)
                yield return $"{paths[drawn[i].Pad]}: its {drawn[i].Face.Name} is drawn {-gap:0.00} over the {drawn[j].Face.Name} of {paths[drawn[j].Pad]}";
    }

    private static float Gap((Rect Core, float Radius) a, (Rect Core, float Radius) b)
    {
        var apart = Vector2.Max(Vector2.Max(a.Core.Min - b.Core.Max, b.Core.Min - a.Core.Max), Vector2.Zero);
        return apart.Length() - a.Radius - b.Radius;
    }
}
