/*
 * Checks the three guides of a taught shop: camera moves, dialogs and the arrow. They share the
 * player's attention, so the tests mostly check order: which request plays first, what it holds
 * back and when input returns. xUnit gives each test its own shop.
 */
namespace FringeAndFrock.Tests;

public sealed class GuidanceTests : IDisposable
{
    private readonly TestShop shop = TestShop.Taught();

    private FocusCamera First => shop.Pads[2].Camera;
    private FocusCamera Second => shop.Pads[3].Camera;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Camera_requests_made_together_play_in_turn_and_input_returns_after_the_last()
    {
        var start = Clock.Time;
        var moments = new List<double>();
        void Note() => moments.Add(Math.Round(Clock.Time - start, 1));

        First.Focus(Note, Note, Note);
        Second.Focus(Note, Note, Note);
        // A camera with a request still pending refuses both kinds of further request.
        Assert.False(First.Focus(Note, Note, Note) || First.FastFocus());
        shop.RunUntil(() => InputManager.Main.IsActive);
        Note();

        // The first camera reports at 0.5, 1.5 and 2, the second at 2, 3 and 3.5, and the last
        // entry is input returning.
        Assert.Equal([0.5, 1.5, 2, 2, 3, 3.5, 3.5], moments);
    }

    [Fact]
    public void Dialogs_show_one_at_a_time_by_priority_and_hold_the_camera_until_the_last_is_gone()
    {
        var isRevealed = false;
        First.Focus(focusAction: () => isRevealed = true);
        shop.RunFor(1);
        shop.Stage.Chairs[0].level.Value = 2;
        LevelUpDialog.Main.Show(2, 300, null, null, 1);
        LevelUpDialog.Main.Show(3, 700, null, null, 1);
        // Five seconds would be ample for the camera to finish, so a dialog must be what holds it
        // back.
        shop.RunFor(5);
        Assert.False(isRevealed || CutSetDialog.Main.Object.IsActive);

        shop.Tap(LevelUpDialog.Main.btnApply);
        shop.Tap(CutSetDialog.Main.buttons[1].btn);
        shop.Tap(CutSetDialog.Main.btnApply);
        Assert.False(isRevealed || InputManager.Main.IsActive);
        shop.RunFor(2);

        Assert.True(isRevealed && InputManager.Main.IsActive);
        // Only 300 arrives, so the second level-up request, worth 700, paid nothing.
        Assert.Equal((300, 1), (shop.Money, shop.Stage.Chairs[0].BeginCutSpace!.ObjectTypeNumber));
    }

    [Fact]
    public void The_arrow_shows_the_smallest_priority_and_a_returning_target_takes_its_old_place()
    {
        var arrow = ArrowManager.Main;
        var (a, b, c) = (shop.Pads[1].Object, shop.Pads[2].Object, shop.Pads[3].Object);
        arrow.AddTarget(a, 5);
        arrow.AddTarget(b, 5);
        arrow.AddTarget(c, -1);
        // Adding a target again does not change its priority: with -9 it would overtake c, but c
        // stays current.
        arrow.AddTarget(b, -9);
        Assert.Same(c, arrow.CurrentTarget);

        arrow.RemoveTarget(c);
        arrow.RemoveTarget(a);
        // The target comes back after b but at equal priority, and still goes before it as it did
        // at first.
        arrow.AddTarget(a, 5);
        shop.RunFor(0.1f);
        Assert.Equal((a.Position, true), (arrow.pointArrow.Position, arrow.arrow.Enabled));

        shop.StandAt(shop.Pads[1]);
        shop.RunFor(0.1f);
        // On the target itself the arrow switches off, while the pointer over the pad stays.
        Assert.Equal((true, false), (arrow.pointArrow.IsActiveInHierarchy, arrow.arrow.Enabled));
    }
}
