namespace FringeAndFrock.Content;

/// <summary>Two fitting rooms side by side. The second comes with an assistant who tidies both.</summary>
public static class FittingStation
{
    private const float Spacing = 2.2f;

    private static readonly Rect Outline = Rect.Around(default, new(1.8f, 1.7f));
    private static readonly Vector2 Post = new(0, -1.6f);

    /// <param name="at">The middle between the two booths.</param>
    public static void AddPair(StageKit stage, SceneObject room, Vector2 at)
    {
        var assistant = Crew.Assistant(stage, room, at + Post);
        Add(stage, room, "FittingRoom 1", at, side: -1, alsoBought: null);
        Add(stage, room, "FittingRoom 2", at, side: 1, alsoBought: () => Crew.Hire(stage, assistant));
    }

    private static void Add(
        StageKit stage,
        SceneObject room,
        string name,
        Vector2 middle,
        int side,
        Action? alsoBought
    )
    {
        var offset = new Vector2(side * Spacing / 2, 0);
        var root = room.Point(name, middle + offset);
        var level = stage.SavedLevel(root);
        Pads.Sell(
            stage,
            root,
            "UnlockBooth",
            Offer.Facility(Icons.Hanger),
            new(0, -2.1f),
            (() => level.Value = 1) + alsoBought,
            default
        );

        var booth = root.Child("Booth");
        booth.BlocksAsBooth(Outline, backWall: 0.1f);

        // Both spots reach the assistant's post between the booths.
        var tidySpot = Post - offset + new Vector2(side * 0.62f, 0);
        booth.Add(
            new TryArea
            {
                level = level,
                animator = BoothModels.FittingRoom(booth.Child("Model").PopsUp(), stage.Theme),
                lookTarget = booth.Outlook(),
                indicator = WorkSpots.ForJob(
                    booth,
                    Job.Tidy,
                    tidySpot,
                    subject: default,
                    gauge: new(0, 2.3f, -0.6f)
                ),
                waitingLine = booth.Line(
                    head: new(side * 0.7f, -1.7f),
                    step: new(0, -0.8f),
                    facing: new(-side, -0.3f)
                ),
                moneyBox = CoinPile.Add(stage, booth, new(0, -3.4f)),
            }
        );
    }
}
