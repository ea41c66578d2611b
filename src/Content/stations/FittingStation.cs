namespace FringeAndFrock.Content;

/// <summary>Two fitting rooms side by side. The second comes with an assistant who tidies both.</summary>
public static class FittingStation
{
    private const float Spacing = 2.2f;

    private static readonly Rect Outline = Rect.Around(default, new(1.8f, 1.7f));
    private static readonly Vector2 Post = new(0, -1.6f);
    private static readonly Vector2 PadPlace = new(0, -2.1f);

    /// <summary>The second booth's pad leans this far towards the wall, to stay by its booth while it keeps clear.</summary>
    private const float Lean = 0.9f;

    /// <param name="at">The middle between the two booths.</param>
    public static void AddPair(StageKit stage, SceneObject room, Vector2 at)
    {
        var assistant = Crew.Assistant(stage, room, at + Post);
        Add(stage, room, "FittingRoom 1", at, side: -1, alsoBought: null);
        Add(stage, room, "FittingRoom 2", at, side: 1, alsoBought: () => Crew.Hire(stage, assistant));
    }

    /// <summary>Where a booth is tidied, from the middle between the two. Both spots reach the assistant's post between the booths.</summary>
    private static Vector2 TidySpot(int side) => Post + new Vector2(side * 0.62f, 0);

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

        // The second booth is for sale while the first one is tidied beside it, and the first is never for sale
        // once the second is there.
        var pad =
            side < 0
                ? PadPlace
                : Pads.ClearOf(PadPlace + new Vector2(Lean, 0), -Vector2.UnitY, TidySpot(-1) - offset);
        Pads.Sell(
            stage,
            root,
            "UnlockBooth",
            Offer.Facility(Icons.Hanger),
            pad,
            (() => level.Value = 1) + alsoBought,
            default
        );

        var booth = root.Child("Booth");
        booth.BlocksAsBooth(Outline, backWall: 0.1f);

        var tidySpot = TidySpot(side) - offset;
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
