/*
 * Checks which widget a finger's touch goes to when canvases overlap. The fixture lays a button on
 * a canvas of order 10 over a joystick surface that fills the screen, so whatever the button does
 * not take shows up as the surface's press, drag and release. Touches are queued through Touches
 * or the game's Tap and take effect as frames are stepped.
 */
namespace FringeAndFrock.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 OnButton = new(270, 480);
    private static readonly Vector2 BesideButton = new(20, 20);
    private readonly TestGame game = TestGame.With();
    private readonly List<string> heard = [];
    private readonly Button button;

    public TouchTests()
    {
        var face = Canvas.OnScreen("hud", order: 10).Place("button", Vector2.Zero, new(100));
        // The image that takes the touch is on a child, so the button has to receive touches that
        // land on its descendants.
        face.Fill("icon").Add(new Image { TakesTouches = true });
        button = face.Add(new Button());
        button.Clicked += () => heard.Add("click");

        var surface = Canvas
            .OnScreen("joystick")
            .Fill("surface")
            .Add(new Image { TakesTouches = true })
            .Object.Add(new TouchSurface());
        surface.Pressed += () => heard.Add("press");
        surface.Dragged += () => heard.Add("drag");
        surface.Released += () => heard.Add($"release with {Touches.Fingers.Count} down");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_instant_tap_goes_to_the_widget_on_top_unless_that_is_faded_out()
    {
        game.Tap(button.Object);
        // A button that is not interactable still blocks what lies beneath, so this tap leaves no
        // trace; only at opacity 0 does the next one fall through to the surface.
        button.Interactable = false;
        game.Tap(button.Object);
        button.Object.Add(new OpacityGroup { Opacity = 0 });
        game.Tap(button.Object);

        Assert.Equal(["click", "press", "release with 1 down"], heard);
        Assert.Empty(Touches.Fingers);
    }

    [Fact]
    public void A_finger_stays_with_the_widget_it_landed_on_and_sliding_off_a_button_is_no_click()
    {
        // Begun on the surface, the swipe stays the surface's even when it ends on the button. The
        // reverse swipe is heard by neither.
        Swipe(BesideButton, OnButton);
        Swipe(OnButton, BesideButton);

        Assert.Equal(["press", "drag", "release with 1 down"], heard);
    }

    [Fact]
    public void Pausing_lifts_every_finger_without_a_click()
    {
        Touches.Press(OnButton, finger: 0);
        Touches.Press(BesideButton, finger: 1);
        game.Step();

        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        Touches.Release(OnButton, finger: 0);
        game.Step();

        // Two fingers were down, but the button's has already been lifted when the surface hears
        // its release. The late release of finger 0 must not click.
        Assert.Equal(["press", "release with 1 down"], heard);
    }

    [Theory]
    [InlineData("closed by a tap on it", true)]
    [InlineData("shown and hidden within one frame", true)]
    [InlineData("gone by itself", false)]
    public void Only_a_cover_seen_to_go_by_itself_keeps_the_next_tap_from_what_it_covered(
        string how,
        bool clicks
    )
    {
        var cover = Canvas.OnScreen("cover", order: 20, active: false);
        cover.Add(new Cover());
        cover.Add(new Image { TakesTouches = true });
        var cross = cover.Place("cross", new(0, 400), new(60));
        cross.Add(new Image { TakesTouches = true });
        cross.Add(new Button()).Clicked += () => cover.SetActive(false);

        cover.SetActive(true);
        if (how == "shown and hidden within one frame")
            cover.SetActive(false);
        game.Step();
        if (how == "closed by a tap on it")
            game.Tap(cross);
        // Has an effect only in the case "gone by itself"; in the others the cover is hidden
        // already.
        cover.SetActive(false);
        game.Tap(button.Object);

        Assert.Equal(clicks, heard.Contains("click"));
    }

    /// <summary>
    /// Press, move and release are queued before a single frame, so none may be lost for coming
    /// together.
    /// </summary>
    private void Swipe(Vector2 from, Vector2 to)
    {
        Touches.Press(from);
        Touches.Move(to);
        Touches.Release(to);
        game.Step();
    }
}
