/*
 * Runs the real program under bad conditions and checks its exit code and the lines it complains
 * with. Each test sets up the condition, starts the program with a temporary home and, where it
 * should refuse to start, hands it to AssertRefuses. Where it should play on, the test waits for
 * the window or a state of the game before it ends it by signal or close request. Displays are
 * declared before the programs that use them, so they are disposed of after them.
 */
using System.Text.RegularExpressions;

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
        // The first copy must be up before the second starts, or either of them might be the one
        // to refuse.
        first.AwaitWindow();

        using var second = new RunningProgram(display, home);

        AssertRefuses(second, "already running");
        Assert.Equal(0, first.Stop(Signals.Interrupt));
        Assert.Empty(first.Complaints);
        // Both copies share one home, so this also shows that the refusal did not keep the first
        // from saving.
        Assert.True(File.Exists(home["fringe-and-frock/preferences.json"]));
    }

    [Theory]
    [InlineData("the window")]
    [InlineData("SIGTERM")]
    [InlineData("SIGINT")]
    public void With_nowhere_to_write_the_game_plays_on_and_ends_saying_what_was_lost(string end)
    {
        // A plain file at the folder's path makes saving fail whatever the user's permissions are.
        File.WriteAllText(home["fringe-and-frock"], "A file, where the folder should be.");
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display, home);
        var window = game.AwaitWindow();
        // The complaint and the warning on screen are awaited separately, as they need not come at
        // the same moment.
        Eventually.True(() => game.Complaints.Any(line => line.Contains("cannot be saved just now")));
        Eventually.True(() => game.Look().SaveWarning == "The save cannot be written.");

        if (end == "the window")
            CloseRequest.Send(display, window);
        // The close request has already been sent, so that case only waits, while the others send
        // their signal here.
        var exit = end switch
        {
            "SIGTERM" => game.Stop(Signals.Terminate),
            "SIGINT" => game.Stop(Signals.Interrupt),
            _ => game.AwaitExit(),
        };

        Assert.Equal(1, exit);
        // The failure may recur while the game plays on, but it must be reported once.
        Assert.Single(game.Complaints, line => line.Contains("cannot be saved just now"));
        var loss = Assert.Single(game.Complaints, line => line.Contains("last changes"));
        // The title is escaped to be matched literally, and the final .+ requires some reason
        // after the colon.
        Assert.Matches($"^{Regex.Escape(ShopGame.Title)}: The last changes could not be saved: .+", loss);
        Assert.DoesNotContain(game.Complaints, line => line.Contains("Exception"));
    }

    /// <summary>
    /// The two run out at different points of the start. In between it may run out inside the graphics driver,
    /// which says so itself and ends the program at once.
    /// </summary>
    [Theory]
    [InlineData(64)]
    [InlineData(112)]
    [InlineData(128)]
    [InlineData(200)]
    public void With_too_few_files_to_open_the_game_says_so_in_one_line(int openFiles)
    {
        using var display = new VirtualDisplay();
        // The limit is passed at the start and no environment variables are added, so the shortage
        // is there from the first file on.
        using var game = new RunningProgram(display, home, openFiles, []);

        AssertRefuses(game, "files open at once");
    }

    [Theory]
    [InlineData("the window")]
    [InlineData("SIGTERM")]
    [InlineData("SIGINT")]
    [InlineData("SIGHUP")]
    public void Out_of_files_the_game_ends_saying_what_was_lost(string end)
    {
        // With a sound device of SDL's own, so that nothing has been said before the end.
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display, home, ("SDL_AUDIO_DRIVER", "dummy"));
        var window = game.AwaitWindow();
        Eventually.True(() => game.Look().TakesInput);
        // Waiting for input and then for the threads to settle makes the shortage hit a running
        // game, not one that is still starting.
        game.AwaitNoNewThreads();

        game.RunOutOfFiles();
        if (end == "the window")
            CloseRequest.Send(display, window);
        var exit = end switch
        {
            "SIGTERM" => game.Stop(Signals.Terminate),
            "SIGINT" => game.Stop(Signals.Interrupt),
            "SIGHUP" => game.Stop(Signals.HangUp),
            _ => game.AwaitExit(),
        };

        Assert.Equal(1, exit);
        var loss = Assert.Single(game.Complaints, line => line.Contains("last changes"));
        Assert.Matches($"^{Regex.Escape(ShopGame.Title)}: The last changes could not be saved: .+", loss);
        // Running out of files must not be reported as a raw exception or blamed on memory.
        Assert.DoesNotContain(game.Complaints, line => line.Contains("Exception") || line.Contains("memory"));
    }

    /// <summary>
    /// A refusal is exit code 1 and exactly one line of complaint that contains the reason; a
    /// second line fails the test even if the first is right.
    /// </summary>
    private static void AssertRefuses(RunningProgram game, string reason)
    {
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Complaints));
    }
}
