/*
 * Checks small display scripts one at a time, each attached to a bare widget or object and not to
 * a full shop. The tests advance the game by a set number of frames or seconds and compare the
 * angle, colour, scale or text with a value worked out by hand.
 */
namespace FringeAndFrock.Tests;

public sealed class VisualScriptTests : IDisposable
{
    private readonly TestGame game = TestGame.With();
    private readonly Widget widget = Canvas.OnScreen("Screen").Fill("Widget");

    /// <summary>
    /// Rounded to whole degrees, so that the tests by frames can compare exactly.
    /// </summary>
    private Vector3 Angles => Vector3.Round(widget.Rotation.ToEuler());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spinning_object_starts_at_its_random_angle_and_adds_its_sway()
    {
        var spin = widget.Add(
            new Rotate
            {
                speed = 10,
                sinWave = 20,
                initialRandom = true,
            }
        );

        game.RunFor(MathF.PI);

        // The sway is a speed that follows a sine: summed over pi seconds, 20 * sin(t) gives 2 *
        // 20 = 40 degrees, on top of about 31.4 from the steady turn. Both sides go through
        // ToEuler so that they wrap at the same angle.
        var expected = Rotations.Yaw(spin.initial + 10 * MathF.PI + 2 * 20);
        Assert.NotEqual(0, spin.initial);
        Assert.Equal(expected.ToEuler().Y, Angles.Y, tolerance: 1);
    }

    /// <summary>
    /// Without ticks the widget turns one degree a frame, 14 after 14 frames. With ticks it stands
    /// still for 14 frames and jumps 15 degrees on the fifteenth, clockwise being negative.
    /// </summary>
    [Theory]
    [InlineData(false, false, 14, 15)]
    [InlineData(true, false, 0, -15)]
    [InlineData(true, true, 0, 15)]
    public void A_widget_turns_every_frame_or_in_ticks(
        bool ticks,
        bool counterClockwise,
        int after14,
        int after15
    )
    {
        widget.Add(new RotateUI { _step = ticks, _cCW = counterClockwise });

        game.Step(14);
        Assert.Equal(after14, Angles.Z);
        game.Step();
        Assert.Equal(after15, Angles.Z);
        game.Step(15);
        Assert.Equal(2 * after15, Angles.Z);
    }

    [Fact]
    public void The_hue_shift_brings_its_own_material_and_wraps_round_the_wheel()
    {
        var image = widget.Add(new Image { Material = Material.TwoTone(Color.Black, Color.White) });
        var shift = widget.Add(new UIHSV { hue = 350 });

        shift.ChangeHue(30);
        shift.ChangeAlpha(-0.5f);
        game.Step();

        Assert.Equal(Material.HsvShader, image.Material!.Shader);
        // 350 + 30 = 380 wraps to 20, and the full alpha of 1 less 0.5 leaves 0.5.
        Assert.Equal((20, 0.5f), (image.Material.Floats["_Hue"], image.Material.Colors["_Color"].A));
    }

    [Fact]
    public void A_mirrored_parent_no_longer_mirrors_its_sign()
    {
        var room = new SceneObject("Room") { LocalScale = new(-2, 1, 1) };
        var sign = room.Child("Sign", new(3, 0, 0));
        sign.Add(new AbsoluteScaler());

        game.Step();

        // The parent's scale of -2 puts the sign at 3 * -2 = -6, where it must stay; only its own
        // scale turns positive, and it keeps its parent.
        Assert.Equal(
            (new Vector3(2, 1, 1), new Vector3(-6, 0, 0), room),
            (sign.Scale, sign.Position, sign.Parent)
        );
    }

    [Fact]
    public void The_frame_rate_is_shown_after_the_first_span()
    {
        var label = widget.Add(new Label(new(20, Color.White)));
        widget.Add(new DisplayFPS { tmp = label });

        // No text appears at 0.4 seconds but there is one at 0.6, so the first span ends in
        // between.
        game.RunFor(0.4f);
        Assert.Empty(label.Text);
        game.RunFor(0.2f);
        Assert.Equal("fps:60.00", label.Text);
    }

    [Fact]
    public void Stock_is_taken_one_by_one_and_then_all_put_back()
    {
        var controller = new AnimationController(
            [new("Here", (_, _, _) => { }), new("Gone", (_, _, _) => { })],
            [new("Gone") { Trigger = "Get" }, new("Here") { Trigger = "Reset" }]
        );
        var stock = new StockTest
        {
            Elements = [widget.Add(new Animator(controller)), widget.Add(new Animator(controller))],
        };

        // Each trigger takes the first item still there. The third finds none left and puts both
        // back, and the fourth starts again from the first.
        foreach (var expected in (string[])["-o", "--", "oo", "-o"])
        {
            stock.AnimatorTrigger();
            game.Step();
            Assert.Equal(
                expected,
                string.Concat(stock.Elements.Select(each => each.State == "Here" ? 'o' : '-'))
            );
        }
    }
}
