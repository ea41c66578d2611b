namespace FringeAndFrock.Workshop;

/// <summary>What a new player sees: the boot, the first minute, and the lessons in fetching paper and styling a chair.</summary>
internal static class OpeningTour
{
    private const int SecondsBetweenPictures = 10;

    /// <summary>From the stall that the lesson sends paper to, the way out through the lobby's back wall.</summary>
    private static readonly Vector3 BeyondTheToiletsWall = new(0, 0, -5.6f);

    public static void Take(Album album)
    {
        FromTheBoot(album);
        FetchPaper(album);
    }

    private static void FromTheBoot(Album album)
    {
        using var shoot = new Shoot(new Session(), album);
        shoot.WaitUntil(() => Scenes.ActiveName == Boot.InitScene);
        shoot.Snap("boot");

        shoot.Session.Boot();
        shoot.Take("first-minute-00");
        for (var second = SecondsBetweenPictures; second <= 60; second += SecondsBetweenPictures)
        {
            shoot.PlayFor(SecondsBetweenPictures);
            shoot.Snap($"first-minute-{second}");
        }

        var styles = CutSetDialog.Main;
        shoot.PlayUntil(() => styles.Object.IsActive);
        shoot.Take("seat-lesson-1");
        shoot.Tap(styles.buttons[1].btn);
        shoot.Take("seat-lesson-2");
        shoot.Tap(styles.buttons[2].btn);
        shoot.Take("seat-lesson-3");
    }

    /// <summary>The guide where walls stand before it: the shelf and the stall both lie out of sight.</summary>
    private static void FetchPaper(Album album)
    {
        using var shoot = new Shoot(new Session(), album);
        shoot.Session.Boot();
        var stall = Scenes.Find<TutorialManager>()!.toiletsArea.MyToilets[1].Indicator.Position;
        shoot.PlayUntil(() => ArrowManager.Main.CurrentTarget == MapManager.Main.ToiletBackyard);
        shoot.StandAt(stall);
        shoot.Take("paper-lesson");

        var hands = shoot.Shop.Player.MyBox;
        hands.Enqueue(ItemManager.Main.Make(Item.ItemType.Paper, hands.Position)!, true);
        shoot.StandAt(stall + BeyondTheToiletsWall);
        shoot.Take("paper-lesson-carrying");
    }
}
