/*
 * Opens the game's screens in a test shop and checks where they lie, which touches they take and
 * how their buttons arrive. Open brings up a screen by its root name and returns as soon as it is
 * active, while it may still be arriving, so each test runs the shop on by as much time as it
 * needs. Touches are sent or probed at screen points, and AreaOf turns widgets into rectangles in
 * the same coordinates. Y grows upwards: the banner takes the bottom strip and a notch is cut from
 * the top.
 */
namespace FringeAndFrock.Tests;

public sealed class ScreenTests : IDisposable
{
    /// <summary>
    /// The lowest y that screens may use; touch probes start 5 above it, at 86.
    /// </summary>
    private const float BannerHeight = 81;

    private readonly TestShop shop = TestShop.Taught();

    public ScreenTests() => shop.Data.stageLevel.Value = 2;

    public static TheoryData<string> ModalScreens =>
        ["Level up", "Seat style", "Tickets", "Settings window", "Stage menu", "No network"];

    private static SettingsDialog Settings => Scenes.Find<SettingsDialog>()!;

    public void Dispose() => shop.Dispose();

    [Theory]
    [MemberData(nameof(ModalScreens))]
    public void A_modal_screen_lets_no_touch_through_even_while_it_arrives(string name)
    {
        var screen = Open(name);

        // Sweeps a grid of points three times, at about 0, 0.3 and 0.6 seconds after opening,
        // because the step of the outer loop runs the shop only after a whole sweep. A point with
        // no target passes; a point with one must belong to the screen.
        for (var moment = 0; moment < 3; moment++, shop.RunFor(0.3f))
        for (var x = 5; x < Screen.Width; x += 20)
        for (var y = BannerHeight + 5; y < Screen.Height; y += 20)
            if (Touches.TargetAt(new(x, y)) is { } target)
                Assert.StartsWith($"{screen.Path}/", target.Path);
    }

    [Theory]
    [MemberData(nameof(ModalScreens))]
    public void A_screen_comes_to_rest_clear_of_the_banner_however_it_was_left(string name)
    {
        var screen = Open(name);
        // Closing and reopening the screen after 0.1 seconds cuts its arrival short. Buttons that
        // took their resting scale or opacity from that moment would fail below. The stage menu is
        // only opened, not interrupted.
        if (name != "Stage menu")
        {
            shop.RunFor(0.1f);
            screen.SetActive(false);
            screen.SetActive(true);
        }
        shop.RunFor(1.5f);

        var buttons = screen
            .FindAllInChildren<Button>(includeHidden: false)
            .Select(button => button.Widget());
        // Full scale and opacity show that the arrival is over, so the areas measured are the
        // final ones.
        Assert.All(
            buttons,
            button =>
            {
                Assert.Equal((Vector3.One, 1), (button.Scale, button.Get<OpacityGroup>()!.Opacity));
                Assert.True(
                    IsInside(new Rect(new(0, BannerHeight), Screen.Size), AreaOf(button)),
                    button.Path
                );
            }
        );
    }

    [Fact]
    public void A_dialog_never_flashes_up_whole_and_its_buttons_arrive_in_turn_and_sink_under_the_finger()
    {
        var dialog = LevelUpDialog.Main;
        var (ok, doubled) = (dialog.btnApply.Widget(), dialog.btnApplyReward.button.Widget());
        Open("Level up");
        // One frame is enough to catch buttons drawn at full size before their animation has set
        // them to zero.
        shop.RunFor(TestGame.FrameSeconds);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (ok.LocalScale, doubled.LocalScale));

        // Stops at the first frame in which the first button has grown, when the second must still
        // be at zero.
        shop.RunUntil(() => ok.LocalScale.X > 0, within: 1);
        Assert.Equal(Vector3.Zero, doubled.LocalScale);

        shop.RunFor(1);
        Touches.Press(AreaOf(ok).Center);
        // The finger is still down here, so the smaller scale is that of a held button.
        shop.RunFor(0.2f);
        Assert.InRange(ok.LocalScale.X, 0.8f, 0.95f);
    }

    [Fact]
    public void A_reward_panel_keeps_its_own_touches_and_leaves_the_rest_to_the_joystick()
    {
        var panel = RewardDialogSpeedUp.Main;
        panel.Show(Scenes.Find<RewardItem>()!);
        shop.RunFor(1);

        var card = AreaOf((Widget)panel.rewardButton.Object.Parent!);
        Assert.True(card.Min.Y > BannerHeight);
        Assert.StartsWith(panel.Object.Path, Touches.TargetAt(card.Center)?.Path);
        // The middle of the screen lies outside the card, so a touch there must still reach the
        // joystick's trigger.
        Assert.Same(InputManager.Main.eventTrigger.Object, Touches.TargetAt(Screen.Size / 2));
    }

    [Fact]
    public void The_settings_window_closes_by_its_cross_and_opens_again()
    {
        shop.Tap(Settings.interactButton);
        shop.Tap(
            Settings.settingWindow.FindAllInChildren<Button>().Single(button => button.Object.Name == "Close")
        );
        Assert.False(Settings.settingWindow.IsActive);

        shop.Tap(Settings.interactButton);
        Assert.True(Settings.settingWindow.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(44)]
    public void The_parts_of_the_hud_keep_clear_of_each_other_and_of_a_notch(float notch)
    {
        // The notch shortens the safe area from the top: with 44, its upper edge is at the screen
        // height less 44.
        Screen.SafeArea = new Rect(Vector2.Zero, Screen.Size - new Vector2(0, notch));
        var countdown = Scenes.Find<InterstitialTimer>()!;
        // The countdown, the speed-up buff and the save warning show only under certain
        // conditions, so all three are brought about before anything is measured.
        shop.RunUntil(() => countdown.BeginTime == countdown.viewTime, within: 120);
        Player.Main.StartSpeedUpBuff(10);
        shop.DiskTrouble = SaveTrouble.NotWritable;
        shop.RunFor(1);

        var hud = Scenes.Find<ScenePreIniter_MainGame>()!;
        // Each inner array is one part of the HUD. Images within a part may overlap, as the level
        // text and its gauge may, but images of different parts may not.
        SceneObject[][] parts =
        [
            [hud.levelText.Object.Parent!, hud.expGauge.Object],
            [hud.moneyText.Object.Parent!],
            [Settings.interactButton.Object],
            [BuffIconManager.Main.speedUpBuffUIObject],
            [LatestFocusManager.Main.mainObject],
            [MapMenu.Main.btnMenu.Object],
            [countdown.Object],
            [Scenes.Find<SaveWarning>()!.notice],
        ];
        var drawn = parts
            .SelectMany(part =>
                part.SelectMany(root => root.FindAllInChildren<Image>(includeHidden: false))
                    .Where(image => image != MapMenu.Main.newArrowImage)
                    .Select(image => (Part: part, image.Object.Path, Area: AreaOf(image.Widget)))
            )
            .ToList();

        // Each part must have at least one visible image. Without this check, a part that failed
        // to appear would pass the overlap test unnoticed. Arrays compare by reference in
        // Distinct, and the order of the parts is kept.
        Assert.Equal(parts, drawn.Select(each => each.Part).Distinct());
        Assert.All(
            drawn,
            each =>
            {
                Assert.True(IsInside(Screen.SafeArea, each.Area), each.Path);
                Assert.DoesNotContain(
                    drawn,
                    other => other.Part != each.Part && Overlap(each.Area, other.Area)
                );
            }
        );
    }

    [Theory]
    [InlineData(SaveTrouble.DiskFull, "The disk is full.")]
    [InlineData(SaveTrouble.NotWritable, "The save folder cannot be written to.")]
    [InlineData(SaveTrouble.Other, "The save cannot be written.")]
    [InlineData(SaveTrouble.Unreachable, "The save folder cannot be reached.")]
    [InlineData(SaveTrouble.SaveNotRead, "Another save has turned up. Restart to play it.")]
    public void A_save_that_fails_is_told_in_a_line_that_a_drag_walks_through_until_the_disk_takes_it(
        SaveTrouble trouble,
        string reason
    )
    {
        var warning = Scenes.Find<SaveWarning>()!;
        shop.RunFor(1);
        Assert.False(warning.notice.IsActiveInHierarchy);

        shop.DiskTrouble = trouble;
        shop.Step();
        // A single step after the trouble begins, the notice must be up, and further down a single
        // step after it ends must take it away.
        Assert.True(warning.notice.IsActiveInHierarchy);
        Assert.Equal(reason, warning.reasonText.Text);

        shop.RunFor(0.5f);
        // The drag starts on the notice itself, which shows that the line does not swallow the
        // touch meant for the joystick.
        var line = AreaOf(warning.notice.Get<Image>()!.Widget).Center;
        var from = Player.Main.Position;
        Touches.Press(line);
        for (var frame = 0; frame < 30; frame++, shop.Step())
            Touches.Move(line + new Vector2(0, -80));
        Touches.Release(line + new Vector2(0, -80));
        Assert.True(Vector3.Distance(from, Player.Main.Position) > 1, "The player walked.");
        Assert.True(warning.notice.IsActiveInHierarchy);

        shop.DiskTrouble = SaveTrouble.None;
        shop.Step();
        Assert.False(warning.notice.IsActiveInHierarchy);
    }

    /// <summary>
    /// Converts the two corners of the widget's own area to world coordinates, so the result
    /// follows the scale that the widget has at that moment. Measure only once an animation has
    /// come to rest.
    /// </summary>
    private static Rect AreaOf(Widget widget) =>
        new(
            widget.ToWorld(new(widget.Area.Min, 0)).AsVector2(),
            widget.ToWorld(new(widget.Area.Max, 0)).AsVector2()
        );

    /// <summary>
    /// Two corners suffice, because both rectangles are parallel to the axes.
    /// </summary>
    private static bool IsInside(Rect outer, Rect inner) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// The comparison is strict, so parts that merely touch do not overlap: with x from 0 to 10 and
    /// from 10 to 20, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    /// <summary>
    /// The root is looked up before it is opened, so hidden roots must be found too. Names must
    /// match those in ModalScreens; one without a case of its own falls to the default, which cuts
    /// the network.
    /// </summary>
    private SceneObject Open(string name)
    {
        var screen = Scenes.Roots.Single(root => root.Name == name);
        switch (name)
        {
            case "Level up":
                LevelUpDialog.Main.Show(3, 700, null, null, 1);
                break;
            case "Seat style":
                // No dialog is called here: raising the chair's level is what brings the screen
                // up.
                shop.Stage.Chairs[0].level.Value = 2;
                break;
            case "Tickets":
                TicketManager.Main.ShowDialog(() => { }, () => { });
                break;
            case "Settings window":
                shop.Tap(Settings.interactButton);
                break;
            case "Stage menu":
                shop.Tap(MapMenu.Main.btnMenu);
                shop.Tap(MapMenu.Main.BtnStages[1].btn);
                shop.RunFor(0.05f);
                break;
            default:
                ((LocalServices.SimulatedDevice)Services.Get<IDevice>()).IsNetworkReachable = false;
                break;
        }
        shop.RunUntil(() => screen.IsActive, within: 3);
        return screen;
    }
}
