/*
 * Checks two pieces of the screen display, the level bar and the safe-area panel, by building each
 * on a bare canvas and letting the game run for a set time or a single frame before reading the
 * result.
 */
using VelmoraKit.Common;

namespace FringeAndFrock.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestGame game = TestGame.With();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_glides_within_the_level_and_resumes_from_there_after_showing_full()
    {
        var screen = Canvas.OnScreen("hud");
        var bar = screen.Add(
            new UIValueGauge
            {
                gaugeImage = screen.Add(new Image()),
                valueUI = screen.Add(new Label(new(10, default))),
            }
        );
        (string, float) Shown() => (bar.valueUI.Text, bar.gaugeImage.FillAmount);

        // The value counts from the level's start: 150 - 100 = 50 of 300 - 100 = 200, a quarter of
        // the bar.
        bar.SetValue(150, 100, 300);
        game.RunFor(0.5f);
        Assert.Equal(("50 / 200", 0.25f), Shown());

        bar.SetValue(200, 100, 300);
        bar.ToMax();
        game.RunFor(0.6f);
        Assert.Equal(("MAX", 1f), Shown());

        // One frame later the bar has only begun to fall from the 0.25 it last showed as a level,
        // not from the full bar.
        bar.SetValue(0, 0, 200);
        game.Step();
        Assert.InRange(bar.gaugeImage.FillAmount, 0.2f, 0.25f);
    }

    [Fact]
    public void A_panel_follows_the_safe_area()
    {
        var panel = Canvas.OnScreen("hud").Fill("panel");
        panel.Add(new SafeAreaFitter { safeAreaContent = panel });
        game.Step();

        // The last two numbers are the far corner, not a size: on a screen 960 high, 96 / 960 =
        // 0.1 and 864 / 960 = 0.9.
        Screen.SafeArea = new(0, 96, 540, 864);
        game.Step();

        Assert.Equal((new Vector2(0, 0.1f), new Vector2(1, 0.9f)), (panel.AnchorMin, panel.AnchorMax));
    }
}
