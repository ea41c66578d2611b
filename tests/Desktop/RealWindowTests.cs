using System.Diagnostics;

namespace FringeAndFrock.Tests;

/// <summary>The real program, played with a real mouse.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly Vector2 ScreenSize = new(540, 960);

    /// <summary>The middle of the line that says the save is failing.</summary>
    private static readonly Vector2 SaveWarningLine = new(270, 754);

    /// <summary>Wider than the picture, so that every click has to find its way through the letterbox.</summary>
    private static readonly Vector2 WindowSize = new(800, 640);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = new();
    private string window = "";

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    [Fact]
    public void The_money_from_the_first_haircut_is_there_at_the_next_start()
    {
        int earned;
        using (var game = Start(locale: "en_GB.UTF-8"))
        {
            PlayUntil(game, sight => sight is { IsGuided: false, Money: > 0 });
            earned = game.Look().Money;

            Assert.Equal(0, game.Stop(Signals.Terminate));
            Assert.Empty(game.Complaints);
        }

        // Coins that were still in the air may have landed since the last look.
        var saved = SavedMoney();
        Assert.True(saved >= earned);

        using var again = Start(locale: "en_GB.UTF-8");
        Assert.Equal(saved, again.Look().Money);
    }

    [Fact]
    public void After_a_crash_the_time_played_is_not_paid_again_as_time_away()
    {
        using (var game = Start(locale: "en_GB.UTF-8"))
        {
            Thread.Sleep(TimeSpan.FromSeconds(15));
            game.Stop(Signals.Crash);
        }

        var away = Stopwatch.StartNew();
        using (var again = Start(locale: "en_GB.UTF-8"))
        {
            away.Stop();
            Assert.Equal(0, again.Stop(Signals.Terminate));
        }

        // Left unpaid, as it comes to less than a coin: a few seconds of the last play may count as away.
        var kept = Saved("TarnwickOfflineCoin_StackTime_Level1").Float;
        Assert.InRange(kept ?? -1, 0, (float)away.Elapsed.TotalSeconds + 7);
    }

    [Fact]
    public void A_drag_ends_outside_the_window_too_and_a_hidden_game_stands_still()
    {
        using var game = Start(locale: "en_US.UTF-8");

        display.Do($"{MoveTo(ScreenSize / 2)} mousedown 1 mousemove 990 400");
        Eventually.True(() => game.Look().IsWalking);
        display.Do($"mouseup 1");
        Eventually.True(() => !game.Look().IsWalking);

        display.Do($"windowunmap {window}");
        Eventually.True(() => game.Look().IsPaused);
        var pausedAt = game.Look().Frame;
        Thread.Sleep(500);
        Assert.Equal(pausedAt, game.Look().Frame);

        display.Do($"windowmap {window}");
        Eventually.True(() => game.Look().Frame > pausedAt);
    }

    [Theory]
    [InlineData("full")]
    [InlineData("read-only")]
    public void A_save_disk_that_fills_or_turns_read_only_is_told_in_the_window_while_play_goes_on(
        string trouble
    )
    {
        var reason = trouble == "full" ? "The disk is full." : "The save folder cannot be written to.";
        using var game = Start(locale: "en_GB.UTF-8", saveDiskBytes: 3 << 20);
        Assert.Null(game.Look().SaveWarning);

        Spoil(game, trouble);
        Eventually.True(() => game.Look().SaveWarning == reason);
        display.Do($"{MoveTo(SaveWarningLine)} mousedown 1 {MoveTo(SaveWarningLine + new Vector2(80, 0))}");
        Eventually.True(() => game.Look().IsWalking);
        display.Do($"mouseup 1");

        Mend(game, trouble);
        Eventually.True(() => game.Look().SaveWarning is null);

        Spoil(game, trouble);
        Eventually.True(() => game.Look().SaveWarning == reason);
        Assert.Equal(1, game.Stop(Signals.Terminate));
        Assert.Equal(2, game.Complaints.Count(line => line.Contains("cannot be saved just now")));
        Assert.Single(
            game.Complaints,
            line => line.StartsWith($"{ShopGame.Title}: The last changes could not be saved: ")
        );
    }

    /// <summary>
    /// The save folder is a link to a disk that is not mounted yet. A new game begun there would be written over
    /// the save that the disk brings.
    /// </summary>
    [Fact]
    public void A_save_on_a_disk_not_yet_there_stops_the_start_and_is_played_once_the_disk_is_there()
    {
        var disk = home["disk/fringe-and-frock"];
        File.CreateSymbolicLink(home["fringe-and-frock"], disk);
        using (var early = new RunningProgram(display, home))
        {
            Assert.Equal(1, early.AwaitExit());
            Assert.Equal(
                $"{ShopGame.Title}: The save folder {home["fringe-and-frock"]} cannot be reached: {home["fringe-and-frock"]} leads to {disk}, which is not there.",
                Assert.Single(early.Complaints).Split(". If ")[0] + "."
            );
        }

        PutShopOn(disk, money: 6500);
        using var game = Start(locale: "en_GB.UTF-8");

        Assert.Equal(6500, game.Look().Money);
        Assert.Equal(0, game.Stop(Signals.Terminate));
        Assert.Empty(game.Complaints);
        Assert.Equal(6500, SavedMoney());
        Assert.Contains(
            "\"Level1/Money\": 6500,",
            File.ReadAllText(Path.Combine(disk, "preferences.json.bak"))
        );
    }

    /// <summary>A disk mounted over the save folder in play brings a save that this game did not start from.</summary>
    [Fact]
    public void A_save_that_turns_up_in_play_is_left_as_it_is_and_the_window_says_so()
    {
        var folder = home["fringe-and-frock"];
        string[] found;
        using (var game = Start(locale: "en_GB.UTF-8"))
        {
            Assert.True(
                File.Exists(Path.Combine(folder, "preferences.json")),
                "A first start saves at once."
            );
            Directory.Move(folder, home["first game"]);
            found = PutShopOn(folder, money: 6500);

            Eventually.True(() =>
                game.Look().SaveWarning == "Another save has turned up. Restart to play it."
            );
            Thread.Sleep(6000);
            Assert.Equal(1, game.Stop(Signals.Terminate));
            Assert.Single(
                game.Complaints,
                line =>
                    line.StartsWith(
                        $"{ShopGame.Title}: A save that this game did not start from is now in {folder}."
                    )
            );
            Assert.Single(
                game.Complaints,
                line => line.StartsWith($"{ShopGame.Title}: The last changes could not be saved: ")
            );
        }

        Assert.Equal(found, SaveFiles(folder));
        using var again = Start(locale: "en_GB.UTF-8");
        Assert.Equal(6500, again.Look().Money);
    }

    /// <summary>
    /// Only the save's first start makes its folder. Gone in play, it stays gone: the journals that pausing and
    /// quitting write do not make it again, nor does the last save, and the end says that the last changes were
    /// lost. A disk taken away from under its mount point leaves a plain folder there, where a save would be hidden
    /// once the disk is back.
    /// </summary>
    [Theory]
    [InlineData("removed", false)]
    [InlineData("on a disk taken away", false)]
    [InlineData("on a disk taken away", true)]
    public void A_save_folder_gone_in_play_is_not_made_again_and_the_end_says_so(
        string gone,
        bool isDiskAbove
    )
    {
        var folder = home["fringe-and-frock"];
        using var game = Start(
            locale: "en_US.UTF-8",
            saveDiskBytes: gone == "removed" ? null : 3 << 20,
            isSaveDiskAbove: isDiskAbove
        );
        if (gone == "removed")
            Directory.Delete(folder, recursive: true);
        else
            game.UnmountSaveDisk();
        Eventually.True(() => game.Look().SaveWarning == "The save folder cannot be reached.");

        display.Do($"windowunmap {window}");
        Eventually.True(() => game.Look().IsPaused);
        display.Do($"windowmap {window}");
        Eventually.True(() => !game.Look().IsPaused);
        Thread.Sleep(1500);

        Assert.Equal("The save folder cannot be reached.", game.Look().SaveWarning);
        Assert.Equal(1, game.Stop(Signals.Terminate));
        Assert.Equal(
            [
                $"{ShopGame.Title}: The game cannot be saved just now and will keep trying: The save folder {folder} is not there any more.",
                $"{ShopGame.Title}: The last changes could not be saved: The save folder {folder} is not there any more.",
            ],
            game.Complaints
        );
        Assert.Equal(
            gone == "removed" || isDiskAbove ? null : [],
            Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder) : null
        );
    }

    /// <summary>
    /// A last good copy left by a run under another account cannot be read. Found so as the game starts, it is the
    /// game's to replace, as any copy that cannot be read is; one that turns up in play may be the player's, and is
    /// waited for and never written over. Either way the player hears what is wrong.
    /// </summary>
    [Theory]
    [InlineData("as the game starts")]
    [InlineData("in play")]
    public void A_last_good_copy_the_game_may_not_read_is_told_for_what_it_is(string found)
    {
        var (save, copy) = (
            home["fringe-and-frock/preferences.json"],
            home["fringe-and-frock/preferences.json.bak"]
        );
        if (found == "as the game starts")
        {
            PutShopOn(home["fringe-and-frock"], money: 6500);
            Forbid(copy);
        }
        var started = File.Exists(save) ? File.ReadAllBytes(save) : [];
        using var game = Start(locale: "en_GB.UTF-8", isUnprivileged: true);
        Assert.Equal(found == "as the game starts" ? 6500 : 0, game.Look().Money);
        byte[] left = [];
        if (found == "in play")
        {
            // Moved into place whole, as it is left: the game never meets it readable.
            var aside = home["aside"];
            File.Copy(save, aside);
            left = File.ReadAllBytes(aside);
            Forbid(aside);
            File.Move(aside, copy, overwrite: true);
        }

        if (found == "as the game starts")
        {
            Eventually.True(() => File.ReadAllBytes(copy).SequenceEqual(started));
            Assert.Null(game.Look().SaveWarning);
            Assert.Equal(0, game.Stop(Signals.Terminate));
            Assert.Equal(
                [$"{ShopGame.Title}: The last good copy {copy} cannot be read, so the save takes its place."],
                game.Complaints
            );
            return;
        }

        Eventually.True(() => game.Look().SaveWarning == "The save cannot be written.");
        Assert.Equal(1, game.Stop(Signals.Terminate));
        var cause =
            $"{copy} may not be read by this game, which leaves it as it is until it can tell whether it holds its own save.";
        Assert.Equal(
            [
                $"{ShopGame.Title}: The game cannot be saved just now and will keep trying: {cause}",
                $"{ShopGame.Title}: The last changes could not be saved: {cause}",
            ],
            game.Complaints
        );
        Allow(copy);
        Assert.Equal(left, File.ReadAllBytes(copy));
    }

    /// <summary>Leaves the file to nobody, as a file of another account is to the game.</summary>
    private static void Forbid(string file) => ChangeMode(file, "000");

    private static void Allow(string file) => ChangeMode(file, "644");

    private static void ChangeMode(string file, string mode)
    {
        using var change = Process.Start("chmod", [mode, file]);
        change.WaitForExit();
        Assert.Equal(0, change.ExitCode);
    }

    /// <summary>Leaves a taught shop with some money, and its last good copy with less, in the folder.</summary>
    /// <returns>The save and its copy, as they were put there.</returns>
    private static string[] PutShopOn(string folder, int money)
    {
        using (var shop = TestShop.Taught())
        {
            shop.Money = money - 100;
            shop.SaveTo(folder);
        }
        using (var copy = new PreferenceFile(folder, Assert.Fail))
        {
            var played = copy.Load()
                .Select(entry => entry.Key == "Level1/Money" ? entry with { Int = money } : entry);
            copy.Save([.. played], isUrgent: true);
        }
        return SaveFiles(folder);
    }

    private static string[] SaveFiles(string folder) =>
        [
            File.ReadAllText(Path.Combine(folder, "preferences.json")),
            File.ReadAllText(Path.Combine(folder, "preferences.json.bak")),
        ];

    private static void Spoil(RunningProgram game, string trouble)
    {
        if (trouble == "read-only")
        {
            game.RemountSaveDisk("ro");
            return;
        }

        using var filler = File.OpenWrite(Path.Combine(game.SaveFolder, "filler"));
        var chunk = new byte[64 * 1024];
        try
        {
            while (true)
                filler.Write(chunk);
        }
        catch (IOException) { }
    }

    private static void Mend(RunningProgram game, string trouble)
    {
        if (trouble == "read-only")
            game.RemountSaveDisk("rw");
        else
            File.Delete(Path.Combine(game.SaveFolder, "filler"));
    }

    private int? SavedMoney() => Saved("Level1/Money").Int;

    private Preference Saved(string key)
    {
        using var save = new PreferenceFile(home["fringe-and-frock"], Assert.Fail);
        return save.Load().Single(entry => entry.Key == key);
    }

    private RunningProgram Start(
        string locale,
        int? saveDiskBytes = null,
        bool isSaveDiskAbove = false,
        bool isUnprivileged = false
    )
    {
        var game = new RunningProgram(
            display,
            home,
            openFiles: null,
            [("LANG", locale), ("LC_ALL", ""), ("LC_MESSAGES", "")],
            saveDiskBytes,
            isSaveDiskAbove,
            isUnprivileged
        );
        try
        {
            window = game.AwaitWindow();
            display.Do(
                $"windowmove {window} 0 0 windowsize {window} {WindowSize.X} {WindowSize.Y} windowfocus {window}"
            );
            PlayUntil(game, sight => sight is { TakesInput: true, Button: null });
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void PlayUntil(RunningProgram game, Func<Sight, bool> isDone)
    {
        var played = Stopwatch.StartNew();
        for (Sight sight; !isDone(sight = game.Look()); Thread.Sleep(50))
        {
            Assert.True(played.Elapsed < 2 * Eventually.Patience, $"Stuck at {sight}");
            if (sight.Button is { } button)
                display.Do($"{MoveTo(button)} mousedown 1 mouseup 1");
            else if (sight is { TakesInput: true, IsWalking: false, Drag: { } drag })
                display.Do(
                    $"{MoveTo(ScreenSize / 2)} mousedown 1 {MoveTo(ScreenSize / 2 + drag)} sleep {Onlooker.StrideSeconds} mouseup 1"
                );
        }
    }

    private string MoveTo(Vector2 pixel)
    {
        var fromMiddle = (pixel - ScreenSize / 2) * WindowSize.Y / ScreenSize.Y;
        return $"mousemove --window {window} {(int)MathF.Round(WindowSize.X / 2 + fromMiddle.X)} {(int)MathF.Round(WindowSize.Y / 2 - fromMiddle.Y)}";
    }
}
