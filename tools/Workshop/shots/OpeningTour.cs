namespace FringeAndFrock.Workshop;

/// <summary>What a new player sees: the boot, the first minute, and the lesson in styling a chair.</summary>
internal static class OpeningTour
{
    private const int SecondsBetweenPictures = 10;

    public static void Take(Album album)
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
}
