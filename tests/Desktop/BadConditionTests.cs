namespace FringeAndFrock.Tests;

public sealed class BadConditionTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        using var game = new RunningProgram(display: null, home);

        AssertRefuses(game, "no display");
    }

    [Fact]
    public void With_too_old_a_graphics_driver_the_game_says_so()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display, home, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefuses(game, "OpenGL 3.3");
    }

    [Fact]
    public void A_second_copy_refuses_to_start_and_the_first_plays_on()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningProgram(display, home);
        first.AwaitWindow();

        using var second = new RunningProgram(display, home);

        AssertRefuses(second, "already running");
        Assert.Equal(0, first.Stop(Signals.Interrupt));
        Assert.Empty(first.Complaints);
        Assert.True(File.Exists(home["fringe-and-frock/preferences.json"]));
    }

    [Fact]
    public void With_nowhere_to_write_the_game_plays_on()
    {
        File.WriteAllText(home["fringe-and-frock"], "A file, where the folder should be.");
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display, home);
        game.AwaitWindow();

        Assert.Equal(0, game.Stop(Signals.Terminate));
        Assert.Single(game.Complaints, line => line.Contains("cannot be saved"));
        Assert.DoesNotContain(game.Complaints, line => line.Contains("Exception"));
    }

    private static void AssertRefuses(RunningProgram game, string reason)
    {
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Complaints));
    }
}
