/*
 * Boots the game on real machine services and checks what the device identifier and the
 * attribution journal look like on disk after restarts, damage and failed writes. BootIn hands
 * TestGame a factory for services over one save path, and each start calls that factory anew, so
 * the identifier passes from start to start through its file. JournaledDevices then reads back
 * which device each start recorded. Tests that expect those files create the save folder before
 * booting. The remaining tests try the journal, locale, network and address helpers directly.
 */
using System.Text.Json.Nodes;
using FringeAndFrock.LocalServices;

namespace FringeAndFrock.Tests;

public sealed class MachineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_journal_and_the_identifier_beside_the_save_outlast_a_restart()
    {
        Directory.CreateDirectory(folder["save"]);
        using var game = BootIn(folder["save"]);
        game.Restart();
        game.RunFor(0.5f);

        var identifier = File.ReadAllText(folder["save/device-id"]);
        // BootIn made the first start and Restart the second, so two lines must name the device
        // that the file holds.
        Assert.Equal([identifier, identifier], JournaledDevices());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an identifier")]
    public void An_identifier_file_that_holds_no_identifier_is_replaced_for_good(string damage)
    {
        Directory.CreateDirectory(folder["save"]);
        File.WriteAllText(folder["save/device-id"], damage);

        using var game = BootIn(folder["save"]);
        game.Restart();
        game.RunFor(0.5f);

        Assert.True(Guid.TryParse(File.ReadAllText(folder["save/device-id"]), out var identifier));
        // Formatting a Guid gives the hyphenated lower-case form, so the journal must use that
        // form whatever the file uses.
        Assert.Equal([$"{identifier}", $"{identifier}"], JournaledDevices());
    }

    [Fact]
    public void A_full_disk_leaves_no_empty_identifier_and_the_next_start_keeps_one()
    {
        Directory.CreateDirectory(folder["save"]);
        // Linux refuses writes to /dev/full as if the disk were full, so only what goes through
        // this temporary name fails while the folder stays writable.
        File.CreateSymbolicLink(folder["save/device-id.tmp"], "/dev/full");

        using var game = BootIn(folder["save"]);

        Assert.False(File.Exists(folder["save/device-id"]));
        Assert.Single(game.Log, line => line.Text.Contains("device identifier cannot be kept"));
        // Deletes the link and not the device behind it, which ends the shortage before the next
        // start.
        File.Delete(folder["save/device-id.tmp"]);
        game.Restart();
        game.RunFor(0.5f);
        game.Restart();
        game.RunFor(0.5f);

        var identifier = File.ReadAllText(folder["save/device-id"]);
        // The first start journals an identifier that it could not keep. The slice drops that
        // line, and the two later starts must agree with the file.
        Assert.Equal([identifier, identifier], JournaledDevices()[1..]);
    }

    [Fact]
    public void With_nowhere_to_write_the_services_warn_once_and_the_game_starts()
    {
        File.WriteAllText(folder["save"], "A file, where the folder should be.");
        using var game = BootIn(folder["save"]);

        game.RunUntil(() => Scenes.ActiveName == "Level1", within: 2);

        Assert.Single(game.Log, line => line.Text.Contains("attribution journal"));
    }

    /// <summary>Only the save's first start makes its folder: one made here would pass for a folder gone in play.</summary>
    [Fact]
    public void Where_the_save_folder_is_not_there_the_services_make_nothing_and_say_nothing()
    {
        using var game = BootIn(folder["save"]);
        game.Restart();
        game.RunUntil(() => Scenes.ActiveName == "Level1", within: 2);
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Restart();

        // Path.Exists is true for a file as well as a folder, so neither may have appeared.
        Assert.False(Path.Exists(folder["save"]));
        Assert.DoesNotContain(game.Log, line => line.Kind != LogKind.Message);
    }

    [Fact]
    public void A_full_journal_keeps_its_newest_lines_whole()
    {
        var journal = new FileJournal(folder["journal"], mostBytes: 200);
        var written = Enumerable.Range(0, 300).Select(i => $"line number {i}").ToList();

        // The lines are appended inside the assertion, in order, and the limit is checked after
        // each one rather than only at the end.
        Assert.All(
            written,
            line => Assert.True(journal.TryAppend(line) && new FileInfo(folder["journal"]).Length <= 200)
        );

        var kept = File.ReadAllLines(folder["journal"]);
        // A late line such as "line number 299" takes 16 bytes with a one-byte line break, so 200
        // bytes hold at most 12. Five is a loose lower bound.
        Assert.True(kept.Length >= 5);
        Assert.Equal(written[^kept.Length..], kept);
    }

    /// <summary>
    /// LC_ALL outranks LANG, but "C.UTF-8" names no country and gives way to it. The country
    /// decides and not the language: de_DE is Gdpr, de_CH is Other.
    /// </summary>
    [Theory]
    [InlineData(null, "de_DE.UTF-8", ConsentRegion.Gdpr)]
    [InlineData(null, "en_GB", ConsentRegion.Gdpr)]
    [InlineData("C.UTF-8", "nb_NO@euro", ConsentRegion.Gdpr)]
    [InlineData(null, "de_CH.UTF-8", ConsentRegion.Other)]
    [InlineData("en_US.UTF-8", "fr_FR.UTF-8", ConsentRegion.Other)]
    public void The_consent_region_follows_the_country_of_the_system(
        string? all,
        string lang,
        ConsentRegion region
    ) =>
        Assert.Equal(
            region,
            SystemLocale
                .Read(name =>
                    name switch
                    {
                        "LC_ALL" => all,
                        "LANG" => lang,
                        _ => null,
                    }
                )
                .ConsentRegion
        );

    [Fact]
    public void The_system_is_asked_about_the_network_once_a_second()
    {
        using var game = TestGame.With();
        var asked = 0;
        // The first question is answered with no and later ones with yes, so a change of answer
        // shows that a second question was asked.
        var network = new Reachability(() => Interlocked.Increment(ref asked) > 1);

        Eventually.True(() => !network.IsReachable);
        // The last of these reads comes after 54 frames, or 0.9 s. The loop's final step and the
        // six frames of RunFor make 61, just over a second.
        for (var frame = 0; frame < 55; frame++, game.Step())
            Assert.False(network.IsReachable);
        game.RunFor(0.1f);
        Eventually.True(() => network.IsReachable);

        Assert.Equal(2, asked);
    }

    [Theory]
    [InlineData("https://shop.example/?a=1&b=$(x);y", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_reach_the_opener_and_never_through_a_shell(string address, bool opens)
    {
        var command = AddressOpener.CommandFor(address);

        Assert.Equal(opens ? address : null, command?.ArgumentList[^1]);
        // A refused address gives no command, and null also passes here because it is not true.
        Assert.NotEqual(true, command?.UseShellExecute);
    }

    /// <summary>The device that each start wrote into the attribution journal.</summary>
    private string[] JournaledDevices() =>
        File.ReadLines(folder["save/attribution.jsonl"])
            .Select(line => (string?)JsonNode.Parse(line)!["device"])
            .OfType<string>()
            .ToArray();

    private static TestGame BootIn(string save)
    {
        var build = ShopGame.Build with
        {
            Scenes = [BootScenes.Consent, BootScenes.Init, new("Level1", () => { })],
        };
        // The lambda is kept and called at each start, so a restart gets new services over the
        // same folder.
        var game = new TestGame(build, () => MachineServices.In(save));
        game.RunFor(0.5f);
        return game;
    }
}
