namespace FringeAndFrock.Workshop;

/// <summary>The ways through the game that pictures are taken on, by name.</summary>
internal static class Tours
{
    public static readonly OrderedDictionary<string, Action<Album>> All = new([
        new("opening", OpeningTour.Take),
        new("screens", ScreenTour.Take),
        .. Stages.Names.Select(stage =>
            KeyValuePair.Create<string, Action<Album>>(stage, album => StageTour.Take(album, stage))
        ),
    ]);
}
