/*
 * Checks how touches on the screen become the player's movement, clicks and the joystick's ring,
 * in an opened shop. Each test presses at Thumb, usually through Drag, and then reads the player's
 * velocity or the events raised. Touches count only once the shop has been stepped, and Drag
 * leaves the finger down so that a test can go on with the same touch.
 */
namespace FringeAndFrock.Tests;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Thumb = new(270, 300);
    private readonly TestShop shop = TestShop.Open();

    /// <summary>
    /// Looked up each time, because each test opens a shop of its own.
    /// </summary>
    private static InputManager Joystick => InputManager.Main;
    private static bool IsRingShown => Joystick.ring.Object.IsActive;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Dragging_walks_the_player_that_way_no_faster_beyond_the_ring_and_lifting_stops()
    {
        var start = shop.Player.HumanPoint.Position;
        Drag(new(-100, 0));
        var fullTilt = shop.Player.Vel;
        // At 260 pixels instead of 100 the velocity must stay the same, so the ring is already at
        // its limit by 100.
        Touches.Move(Thumb + new Vector2(-260, 0));
        shop.RunFor(0.3f);

        Near.Equal(fullTilt, shop.Player.Vel, within: 0.01f);
        // The start was taken before Drag, whose own frame may add a little to the 0.3 s; the
        // tolerance covers it.
        Near.Equal(start + fullTilt * 0.3f, shop.Player.HumanPoint.Position, within: 0.1f);
        Near.Equal(-Vector3.UnitX, shop.Player.HumanPoint.Forward);

        Touches.Release(Thumb);
        shop.Step();
        Assert.Equal((Vector3.Zero, false), (shop.Player.Vel, IsRingShown));
    }

    [Fact]
    public void Switching_off_in_mid_drag_stops_the_player_and_leaves_no_ring_hanging()
    {
        var stops = 0;
        Joystick.OnDisable += () => stops++;
        Drag(new(0, 100));
        Assert.True(IsRingShown);

        Joystick.SetActive(false);
        // Switching off twice must raise OnDisable once only.
        Joystick.SetActive(false);
        Touches.Release(Thumb);
        shop.Step();
        // Switching on again must not bring back the drag that was cut short.
        Joystick.SetActive(true);

        Assert.Equal((1, Vector3.Zero, false), (stops, shop.Player.Vel, IsRingShown));
    }

    [Theory]
    [InlineData(0.2f, 25, true)]
    [InlineData(0.35f, 0, false)]
    [InlineData(0.2f, 60, false)]
    public void Only_a_short_still_touch_is_a_click(float seconds, float pixels, bool isClick)
    {
        var clicked = false;
        Joystick.OnClick += (_, _) => clicked = true;

        Touches.Press(Thumb);
        shop.RunFor(seconds);
        // No move comes before the release, so the distance has to be judged from where the finger
        // lifts. The cases put the limits between 25 and 60 pixels and between 0.2 and 0.35 s.
        Touches.Release(Thumb + new Vector2(pixels, 0));
        shop.Step();

        Assert.Equal(isClick, clicked);
    }

    [Fact]
    public void A_second_finger_does_not_take_the_stick_and_only_a_tilt_counts_as_a_move()
    {
        var moves = 0;
        shop.Player.OnMoveOneShot += () => moves++;
        Touches.Press(Thumb);
        Touches.Press(new(100, 400), finger: 1);
        Touches.Move(new(200, 400), finger: 1);
        shop.Step();
        // Neither the first finger resting still nor the second one sliding 100 pixels counts as a
        // move.
        Assert.Equal((0, Vector3.Zero), (moves, shop.Player.Vel));

        Touches.Move(Thumb + new Vector2(0, 20));
        Touches.Move(Thumb + new Vector2(0, 40));
        shop.Step();

        // Two moves of the same drag raise the event once, and up on the screen is +Z in the
        // world.
        Assert.Equal(1, moves);
        Near.Equal(Vector3.UnitZ, Vector3.Normalize(shop.Player.Vel));
    }

    [Fact]
    public void The_skateboard_is_half_again_as_fast_until_its_time_is_up()
    {
        shop.Player.StartSpeedUpBuff(2);
        Drag(new(0, 10));
        // Vel stays the plain walking speed; the buff shows only in the velocity of the rigid
        // body.
        Near.Equal(shop.Player.Vel * 1.5f, shop.Player.rb.Velocity);
        Assert.True(shop.Player.skateboard.IsActive);

        // The finger is still down, so the two speeds are compared while the player is being
        // steered.
        shop.RunFor(2.1f);

        Near.Equal(shop.Player.Vel, shop.Player.rb.Velocity);
        Assert.False(shop.Player.skateboard.IsActive);
        Assert.Same(shop.Player.defaultController, shop.Player.human.MyAnimator.Controller);
    }

    private void Drag(Vector2 by)
    {
        Touches.Press(Thumb);
        Touches.Move(Thumb + by);
        shop.Step();
    }
}
