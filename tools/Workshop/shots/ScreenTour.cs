/*
 * Brings up each panel by causing what leads to it, such as a lost network, an unpaid gate or a
 * full disk, and photographs it. Take first runs a short session of its own for the consent
 * region, then passes a single Shoot through the remaining steps. Their order matters, because
 * each step starts from the shop the one before it left: buying stops at a gate, goes on to a
 * chair and then to a finished shop, where the gifts, full hands and stage menu follow.
 */
namespace FringeAndFrock.Workshop;

/// <summary>The panels, dialogs, menus and ads, as they come up in the first stage.</summary>
internal static class ScreenTour
{
    private static SettingsDialog Settings => Scenes.Find<SettingsDialog>()!;

    public static void Take(Album album)
    {
        // Its session is disposed on return, before the next one is made, so the two runs do not
        // overlap.
        InConsentRegion(album);
        using var shoot = new Shoot(Session.InStage(Stages.Names[0]), album);
        shoot.Tap(Settings.interactButton);
        shoot.Tap(Settings.hapticButton);
        shoot.Take("settings");
        shoot.CloseWindow();

        LoseTheNetwork(shoot);
        RunOutOnAGate(shoot);
        StyleAChair(shoot);
        FindGifts(shoot);
        FillBothHands(shoot);
        FillTheDisk(shoot);
        MoveOn(shoot);
    }

    private static void InConsentRegion(Album album)
    {
        using var shoot = new Shoot(new Session(), album);
        // Set before Boot, so the game starts up with the region already in place.
        shoot.Session.Services.Ads.Region = ConsentRegion.Gdpr;
        shoot.Session.Boot();
        shoot.Tap(Settings.interactButton);
        shoot.Take("settings-with-privacy");
        shoot.Tap(Settings.privacySettingsButton);
        SnapFullScreen(shoot, "privacy-notice");
    }

    private static void LoseTheNetwork(Shoot shoot)
    {
        var device = shoot.Session.Services.Device;
        device.IsNetworkReachable = false;
        shoot.WaitUntil(() => Scenes.Find<OfflinePause>()!.errorDialog.IsActive);
        shoot.Take("no-network");
        device.IsNetworkReachable = true;
        shoot.CloseWindow();
    }

    private static void RunOutOnAGate(Shoot shoot)
    {
        var gate = shoot.Shop.Progression.levelLocks[1];
        // The condition is tested before each purchase, so once the gate is open and ready the
        // loop ends with the gate still unpaid. Standing on it then brings the offer.
        shoot.BuyUntil(() =>
            shoot.Shop.OpenPads.Contains(gate) && gate.UnlockMode == (int)UnlockArea.Mode.Ready
        );
        shoot.StandAt(gate.Position);
        shoot.WaitUntil(() => AreaUnlockRewardDialog.Main.Object.IsActive);
        shoot.Take("offer-room");
        AreaUnlockRewardDialog.Main.Close();
    }

    private static void StyleAChair(Shoot shoot)
    {
        var styles = CutSetDialog.Main;
        shoot.BuyUntil(() => styles.Object.IsActive);
        shoot.Take("seat-style-free");
        shoot.Tap(styles.buttons[^1].btn);
        shoot.Take("seat-style-for-ad");
        shoot.Tap(styles.btnApplyReward.button);
        shoot.Take("tickets");
        shoot.Tap(TicketManager.Main.showRewardButton);
        SnapFullScreen(shoot, "ad-rewarded");
        // Nothing is tapped here: frames just pass until no full-screen ad is left.
        shoot.WaitUntil(() => Prompts.FullScreen is null);
    }

    private static void FindGifts(Shoot shoot)
    {
        // BuyNext also closes ads and confirms dialogs, so the loop keeps clearing the screen
        // after the last pad is paid, until nothing covers it.
        shoot.BuyUntil(() => shoot.Shop.IsFinished && !Prompts.IsCovered);
        Claim(shoot, RewardItem.RewardType.Money, RewardDialogMoney.Main, "offer-money");
        Claim(shoot, RewardItem.RewardType.SpeedUp, RewardDialogSpeedUp.Main, "offer-speed-up");

        shoot.WaitUntil(() => Scenes.Find<InterstitialTimer>()!.BeginTime == 3);
        // Snap rather than Take, because Take resets the interstitial timer on every frame and the
        // countdown would be lost.
        shoot.Snap("ad-countdown");
        SnapFullScreen(shoot, "ad-interstitial");
        shoot.CloseAd();
    }

    private static void Claim(Shoot shoot, RewardItem.RewardType type, RewardDialog panel, string name)
    {
        // Single throws unless exactly one gift of this type exists in the scene.
        var gift = Scenes.FindAll<RewardItem>().Single(item => item.myType == type);
        // The bot keeps playing until the gift shows up, and lets go before the player is put
        // beside it.
        shoot.PlayUntil(() => gift.IsActive);
        shoot.StandAt(gift.Position);
        shoot.Take(name);
        shoot.Tap(panel.rewardButton.button);
        shoot.Tap(TicketManager.Main.useTicketButton);
    }

    private static void FillBothHands(Shoot shoot)
    {
        var hands = shoot.Shop.Player.MyBox;
        while (!hands.IsMax)
            hands.Enqueue(ItemManager.Main.Make(Item.ItemType.Clothes, hands.Position)!, true);
        shoot.StandAt(MapManager.Main.CoffeeMaker!.Indicator.Position);
        shoot.Take("full-hands");
    }

    private static void FillTheDisk(Shoot shoot)
    {
        // The trouble has to last through the picture, since Take runs nearly another second of
        // frames. It is lifted afterwards, and the wait makes sure the notice has gone before the
        // next step.
        shoot.Session.DiskTrouble = SaveTrouble.DiskFull;
        shoot.PlayFor(1);
        shoot.Take("save-warning");
        shoot.Session.DiskTrouble = SaveTrouble.None;
        shoot.WaitUntil(() => !Scenes.Find<SaveWarning>()!.notice.IsActive);
    }

    private static void MoveOn(Shoot shoot)
    {
        var menu = MapMenu.Main;
        shoot.StandAt(shoot.Shop.Progression.newStage.Position);
        shoot.WaitUntil(() => menu.Object.IsActive && !menu.IsClosed);
        shoot.Take("stage-menu");
        shoot.Tap(menu.BtnStages[1].btn);
        shoot.Take("stage-menu-question");
        shoot.Tap(menu.btnYes);
        // Caught partway, once the fade is more than 0.6 opaque. Take would run on for 0.9 seconds
        // first and could miss it.
        shoot.WaitUntil(() => SceneLoadManager.Main.fadeImage.Color.A > 0.6f);
        shoot.Snap("fade");
    }

    /// <summary>
    /// Photographs a full-screen ad or notice 1.5 seconds after it appears. It uses Snap because
    /// Take begins by closing ads.
    /// </summary>
    private static void SnapFullScreen(Shoot shoot, string name)
    {
        shoot.WaitUntil(() => Prompts.FullScreen is not null);
        shoot.Session.RunFor(1.5f);
        shoot.Snap(name);
    }
}
