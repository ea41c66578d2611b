namespace FringeAndFrock.Workshop;

/// <summary>Ways past playing, for the tools that need a grown shop. The bot uses none of them.</summary>
public static class Shortcuts
{
    private const int AllPhases = 3;

    /// <summary>Longer than any run of camera moves between one purchase and the next pad.</summary>
    private const int Patience = 20 * Session.FramesPerSecond;

    /// <summary>How much faster the cameras show what opens, where nobody watches.</summary>
    private const float Hurry = 10;

    /// <summary>Still longer than any run of camera moves, at <see cref="Hurry"/>, with the dialogs between them.</summary>
    private const int HurriedPatience = Patience / 4;

    /// <summary>For a stage that has been built, but has not had its first frame.</summary>
    public static void SkipLessons()
    {
        Scenes.Find<TutorialManager>()?.tutorialLevel.Value = AllPhases;
        var data = Scenes.Find<DataManager>()!;
        data.coffeeTutorialFlag.Value = data.isCompletedCutSpaceLevelUpTutorial.Value = 1;
    }

    /// <summary>Buys pad after pad for free, until the stage is finished or nothing opens any more.</summary>
    /// <param name="beforeBuying">Sees each pad while it is open.</param>
    public static void BuyEverything(Session session, Action<UnlockArea>? beforeBuying = null) =>
        BuyAllOpening(session, beforeBuying, left: [], hurries: false);

    /// <summary>
    /// Buys for free, in the table's order, everything that can be bought while the given rows of the table are
    /// not, and starts the game again wherever only a start opens more: a gate whose step is passed after its
    /// level came opens at the next start. What is on sale and what stands on the floor only grow with what has
    /// been bought, so this is the most that can be there while those rows wait, in any order of buying.
    /// </summary>
    /// <param name="rows">Counted from 0, as <see cref="Shop.Pads"/> has them.</param>
    /// <param name="restart">Starts again from the save; by default a quit and a boot.</param>
    public static void BuyAllBut(Session session, IReadOnlyCollection<int> rows, Action? restart = null)
    {
        restart ??= () =>
        {
            session.Restart(crash: false);
            session.Boot();
        };
        for (var bought = -1; ; restart())
        {
            var shop = session.Shop!;
            BuyAllOpening(
                session,
                beforeBuying: null,
                [.. rows.Select(row => shop.Pads[row])],
                hurries: true
            );
            if (shop.Bought == bought)
                return;
            bought = shop.Bought;
        }
    }

    /// <summary>One frame's worth of buying: answers what is asked, or else pays off an open pad.</summary>
    public static bool BuyNext(Shop shop, Finger finger, Action<UnlockArea>? beforeBuying = null) =>
        BuyNext(shop, finger, beforeBuying, left: []);

    public static bool PayOff(UnlockArea pad) =>
        pad.Pay(pad.NeedCoin.Value, emitPoint: null, pad.NeedPaper.Value, targetPaper: null, isReward: true);

    private static void BuyAllOpening(
        Session session,
        Action<UnlockArea>? beforeBuying,
        HashSet<UnlockArea> left,
        bool hurries
    )
    {
        var shop = session.Shop!;
        var finger = new Finger();
        var patience = hurries ? HurriedPatience : Patience;
        for (var waited = 0; waited < patience && !(shop.IsFinished && InputManager.Main.IsActive); waited++)
        {
            // A dialog holds the cameras with 0, and lets them go with 1.
            if (hurries && FocusCamera.TimeScale == 1)
                FocusCamera.TimeScale = Hurry;
            if (BuyNext(shop, finger, beforeBuying, left))
                waited = 0;
            session.Step();
        }
    }

    private static bool BuyNext(
        Shop shop,
        Finger finger,
        Action<UnlockArea>? beforeBuying,
        HashSet<UnlockArea> left
    )
    {
        if (
            Prompts.CloseAd(finger)
            || Prompts.ConfirmDialog(finger)
            || shop.OpenPads.FirstOrDefault(pad => !left.Contains(pad)) is not { } pad
        )
            return false;
        beforeBuying?.Invoke(pad);
        return pad.IsCompletedValues || PayOff(pad);
    }
}
