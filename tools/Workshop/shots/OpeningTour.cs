namespace FringeAndFrock.Workshop;

/// <summary>What a new player sees: the boot, the first minute, and the lessons in fetching paper and styling a chair.</summary>
internal static class OpeningTour
{
    private const int SecondsBetweenPictures = 10;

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
        shoot.PlayUntil(() => PaperStep.HasBegun);
        shoot.StandAt(PaperStep.AtTheStall);
        shoot.Take("paper-lesson");

        var hands = shoot.Shop.Player.MyBox;
        hands.Enqueue(ItemManager.Main.Make(Item.ItemType.Paper, hands.Position)!, true);
        shoot.StandAt(PaperStep.BeyondTheToiletsWall);
        shoot.Take("paper-lesson-carrying");
    }
}
