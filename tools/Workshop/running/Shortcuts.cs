namespace FringeAndFrock.Workshop;

/// <summary>Ways past playing, for the tools that need a grown shop. The bot uses none of them.</summary>
public static class Shortcuts
{
    private const int AllPhases = 3;

    /// <summary>Longer than any run of camera moves between one purchase and the next pad.</summary>
    private const int Patience = 20 * Session.FramesPerSecond;

    /// <summary>For a stage that has been built, but has not had its first frame.</summary>
    public static void SkipLessons()
    {
        Scenes.Find<TutorialManager>()?.tutorialLevel.Value = AllPhases;
        var data = Scenes.Find<DataManager>()!;
        data.coffeeTutorialFlag.Value = data.isCompletedCutSpaceLevelUpTutorial.Value = 1;
    }

    /// <summary>Buys pad after pad for free, until the stage is finished or nothing opens any more.</summary>
    /// <param name="beforeBuying">Sees each pad while it is open.</param>
    public static void BuyEverything(Session session, Action<UnlockArea>? beforeBuying = null)
    {
        var shop = session.Shop!;
        var finger = new Finger();
        for (var waited = 0; waited < Patience && !(shop.IsFinished && InputManager.Main.IsActive); waited++)
        {
            if (BuyNext(shop, finger, beforeBuying))
                waited = 0;
            session.Step();
        }
    }

    /// <summary>One frame's worth of buying: answers what is asked, or else pays off an open pad.</summary>
    public static bool BuyNext(Shop shop, Finger finger, Action<UnlockArea>? beforeBuying = null)
    {
        if (
            Prompts.CloseAd(finger)
            || Prompts.ConfirmDialog(finger)
            || shop.OpenPads.FirstOrDefault() is not { } pad
        )
            return false;
        beforeBuying?.Invoke(pad);
        return pad.IsCompletedValues || PayOff(pad);
    }

    public static bool PayOff(UnlockArea pad) =>
        pad.Pay(pad.NeedCoin.Value, emitPoint: null, pad.NeedPaper.Value, targetPaper: null, isReward: true);
}
