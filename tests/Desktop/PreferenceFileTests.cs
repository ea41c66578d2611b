/*
 * Pins down how PreferenceFile keeps values in preferences.json, with the last good copy in
 * preferences.json.bak and a draft in preferences.json.tmp. Play stands for one run of the game,
 * so several calls in a row are restarts on the same folder. Tests spoil, swap or remove files
 * between runs or during one, then compare the disk with what Trouble, the warnings and the
 * exception from Close say. A folder created under the draft's name makes writes fail until it is
 * deleted.
 */
using System.Collections.Concurrent;

namespace FringeAndFrock.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// The file tries failed writes again by itself, so a warning may come from another thread than
    /// the test's.
    /// </summary>
    private readonly ConcurrentQueue<string> warnings = [];

    private string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_as_it_was_saved()
    {
        // Values that JSON holds badly: it has no number for infinity or NaN, a whole float looks
        // like an int, and a third needs its full digits. NaN can be compared here because
        // float.Equals takes it as equal to itself, unlike ==.
        Preference[] state =
        [
            new("least", Int: int.MinValue),
            new("whole fraction", Float: 3),
            new("third", Float: 1f / 3),
            new("endless", Float: float.NegativeInfinity),
            new("undefined", Float: float.NaN),
            new("a \"key\"", Text: "{\"é\": 1}\n✂"),
            new("", Text: ""),
        ];
        // The save is not urgent, so it is the disposal at the end of this block that must bring
        // it to the disk.
        using (var file = Open())
            file.Save(state, isUrgent: false);

        using var reopened = Open();
        Assert.Equal(state, reopened.Load());
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_flush_is_on_the_disk_at_once_and_any_other_save_soon_after()
    {
        using var file = Open();

        file.Save(Money(111), isUrgent: true);
        Assert.Contains("111", File.ReadAllText(SavePath));

        file.Save(Money(222), isUrgent: false);
        // Polled, as a save that is not urgent may reach the disk after the call has returned.
        Eventually.True(() => File.ReadAllText(SavePath).Contains("222"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"money\": 2")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"money": [2]}, "floats": {}, "texts": []}""")]
    [InlineData("""{"ints": {"money": "2"}, "floats": {}, "texts": {}}""")]
    public void A_damaged_save_is_set_aside_and_never_replaces_the_last_good_copy(string damage)
    {
        // The second 2 changes nothing and must not push the first into the copy, which therefore
        // still holds 1.
        Play(saving: [1, 2, 2]);
        File.WriteAllText(SavePath, damage);

        // The run plays the copy's 1 and then saves 3. The copy must still hold 1 afterwards, as
        // the next damage falls back on it again.
        Assert.Equal(Money(1), Play(saving: [3]));
        Assert.Contains("damaged", Assert.Single(warnings));
        File.WriteAllText(SavePath, "worse");

        Assert.Equal(Money(1), Play(saving: [4]));
        // Two damaged saves give two files, the second not written over the first; sorted by name,
        // they come in the order they were set aside.
        Assert.Equal(
            [damage, "worse"],
            Directory.GetFiles(folder.Root, "*damaged*").Order().Select(File.ReadAllText)
        );
    }

    [Theory]
    [InlineData(
        """{"ints": {"money": "abc", "tickets": 3}, "floats": {}, "texts": {}}""",
        1,
        "Taken from its last good copy: \"money\"."
    )]
    [InlineData(
        """{"ints": {"tickets": 3, "money": 2.5}, "floats": {}, "texts": {}}""",
        1,
        "Taken from its last good copy: \"money\"."
    )]
    [InlineData(
        """{"ints": {"tickets": 3}, "floats": {"speed": "fast"}, "texts": {}}""",
        null,
        "Lost: \"speed\"."
    )]
    [InlineData(
        """{"ints": {"tickets": 3}, "floats": {}, "texts": {"name": 7, "stage": null}}""",
        null,
        "Lost: \"name\", \"stage\"."
    )]
    [InlineData(
        """{"ints": {"tickets": 3}, "floats": {"tickets": 2}, "texts": {}}""",
        null,
        "Lost: \"tickets\"."
    )]
    [InlineData(
        """{"ints": {"tickets": 3, "mo\nney\u001b[2J": "abc"}, "floats": {}, "texts": {}}""",
        null,
        @"Lost: ""mo\nney\u001B[2J""."
    )]
    [InlineData(
        """{"ints": {"tickets": 3, "money": "abc"}, "floats": {"speed": "fast"}, "texts": {}}""",
        1,
        "Taken from its last good copy: \"money\". Lost: \"speed\"."
    )]
    public void A_value_that_cannot_be_read_comes_from_the_last_good_copy_or_else_is_lost(
        string edited,
        int? copied,
        string told
    )
    {
        // Leaves 2 in the save and 1 in the copy, so a 1 played later can have come from nowhere
        // but the copy.
        Play(saving: [1, 2]);
        File.WriteAllText(SavePath, edited);
        // A value that is merely absent from the edited save is not fetched: where copied is null,
        // the copy still has its money of 1, and yet tickets alone is expected.
        Preference[] played = copied is { } money
            ? [new("tickets", Int: 3), .. Money(money)]
            : [new("tickets", Int: 3)];

        Assert.Equal(played, Play(saving: []));
        var warning = Assert.Single(warnings);
        Assert.Contains(
            $"has values that cannot be read. {told} It is set aside as preferences.json.damaged-1.",
            warning
        );
        // A key may itself hold a line break, as "mo\nney" does; it must be escaped so that the
        // warning stays on one line.
        Assert.DoesNotContain("\n", warning);

        // Put on the disk as it is played, before the game itself saves anything.
        Assert.Equal(played, Play(saving: [4]));
        // A save replaces the whole set of values, so tickets is gone once money alone has been
        // saved.
        Assert.Equal(Money(4), Play(saving: []));
        // The player's own text survives unchanged, and the later starts set nothing more aside
        // and add no warning.
        Assert.Equal(edited, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root, "*damaged*"))));
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData(
        "worse",
        "good",
        "is damaged; its last good copy is used. It is set aside as preferences.json.damaged-1."
    )]
    [InlineData(
        "worse",
        null,
        "is damaged and there is no good copy, so a new game begins. It is set aside as preferences.json.damaged-1."
    )]
    [InlineData(
        "worse",
        "bad",
        "is damaged, and so is its last good copy, so a new game begins. They are set aside as preferences.json.damaged-1 and preferences.json.bak.damaged-1."
    )]
    [InlineData(
        null,
        "bad",
        "is missing and its last good copy is damaged, so a new game begins. It is set aside as preferences.json.bak.damaged-1."
    )]
    [InlineData(
        null,
        """{"ints": {"money": 1, "tickets": "x"}, "floats": {}, "texts": {}}""",
        "is missing; its last good copy is used. Lost: \"tickets\". It is set aside as preferences.json.bak.damaged-1."
    )]
    [InlineData("worse", "good", "is damaged; its last good copy is used. It cannot be set aside: ", false)]
    [InlineData(
        "worse",
        "bad",
        "is damaged, and so is its last good copy, so a new game begins. They cannot be set aside: ",
        false
    )]
    public void The_warning_about_a_damaged_save_says_what_was_done_and_only_that(
        string? save,
        string? copy,
        string told,
        bool isWritable = true
    )
    {
        Play(saving: [1]);
        // Turns the one good save into the copy, the starting point from which each row puts its
        // own files in place.
        File.Move(SavePath, SavePath + ".bak");
        // Null stands for a missing file and "good" for the copy as the game wrote it; any other
        // text is written as it is.
        var found = new Dictionary<string, string?>
        {
            ["preferences.json"] = save,
            ["preferences.json.bak"] = copy == "good" ? File.ReadAllText(SavePath + ".bak") : copy,
        };
        foreach (var (name, text) in found)
            if (text is null)
                File.Delete(folder[name]);
            else
                File.WriteAllText(folder[name], text);
        // Blocks the draft, so the recovered state cannot be written, and the damaged files must
        // then stay where they are.
        if (!isWritable)
            Directory.CreateDirectory(SavePath + ".tmp");

        Play(saving: []);

        Assert.StartsWith($"The save in {folder.Root} {told}", Assert.Single(warnings));
        // No text that was found may be lost: it lies under its damaged name if the warning says
        // so, otherwise in its old place. The names cannot be confused, as
        // preferences.json.bak.damaged-1 does not contain preferences.json.damaged-1.
        foreach (var (name, text) in found.Where(file => file.Value is not null))
            Assert.Equal(
                text,
                File.ReadAllText(
                    folder[isWritable && told.Contains(name + ".damaged-1") ? name + ".damaged-1" : name]
                )
            );
    }

    /// <summary>A write that fails once one damaged file, or every one, has gone aside.</summary>
    [Theory]
    [InlineData(
        1,
        1,
        "It is set aside as preferences.json.damaged-1, but what the game plays on cannot be written: Disk full"
    )]
    [InlineData(
        2,
        2,
        "They are set aside as preferences.json.damaged-1 and preferences.json.bak.damaged-1, but what the game plays on cannot be written: Disk full"
    )]
    [InlineData(2, 1, "One is set aside as preferences.json.damaged-1, the other cannot be: Disk full")]
    public void A_warning_speaks_of_another_file_only_where_one_is_left(int found, int setAside, string told)
    {
        // Built directly, so the wording is checked without a disk that fails halfway. With found
        // 2 and setAside 1 the save has been moved and the copy has not, and the warning must tell
        // the two apart.
        var recovery = new SaveRecovery(
            [],
            SaveFault.DamagedCopyDamaged,
            [.. new[] { SavePath, SavePath + ".bak" }.Take(found)]
        )
        {
            SetAside = [.. new[] { SavePath + ".damaged-1", SavePath + ".bak.damaged-1" }.Take(setAside)],
            Failure = new IOException("Disk full"),
        };

        Assert.EndsWith($"so a new game begins. {told}", recovery.Warning(folder.Root));
    }

    [Fact]
    public void What_an_interrupted_write_leaves_behind_does_no_harm()
    {
        Play(saving: [1, 2]);
        // A draft cut off in the middle of a key. It must not be read in place of the save, nor
        // stand in the way of the next run's write.
        File.WriteAllText(SavePath + ".tmp", "{\"ints\": {" + new string(' ', 1000) + "\"mon");

        Assert.Equal(Money(2), Play(saving: [3]));
        Assert.Equal(Money(3), Play(saving: []));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_disk_that_takes_no_writes_is_reported_once_and_tried_until_it_does()
    {
        Play(saving: [111]);
        // A folder in the draft's place makes every write fail while the save itself stays
        // readable.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var file = Open();
        // Opening a sound save reports no trouble; the obstacle shows once something has to be
        // written.
        Assert.Equal(SaveTrouble.None, file.Trouble);

        file.Save(Money(222), isUrgent: true);
        Assert.Equal(SaveTrouble.NotWritable, file.Trouble);
        // Fails as well, adds no second warning, and replaces 222 as the state still waiting to be
        // written.
        file.Save(Money(333), isUrgent: true);
        Assert.Equal(SaveTrouble.NotWritable, file.Trouble);
        Assert.Contains("111", File.ReadAllText(SavePath));

        obstacle.Delete();
        // Nothing calls Save again, so the file must try by itself, and with the latest state,
        // 333.
        Eventually.True(() => file.Trouble == SaveTrouble.None);
        Assert.Contains("333", File.ReadAllText(SavePath));
        Assert.Contains("cannot be saved", Assert.Single(warnings));

        // The trouble must come back after a recovery. The test then ends with 444 unwritten,
        // which Dispose has to bear without an exception, unlike Close.
        obstacle.Create();
        file.Save(Money(444), isUrgent: true);
        Assert.Equal(SaveTrouble.NotWritable, file.Trouble);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_tries_once_more_and_says_whether_the_last_changes_were_lost(bool isRoomMade)
    {
        Play(saving: [111]);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var file = Open();
        // Refused because of the obstacle, so 222 is still waiting when the file is closed.
        file.Save(Money(222), isUrgent: true);

        if (isRoomMade)
            obstacle.Delete();
        // Recorded rather than asserted, as one row expects an exception and the other none. If
        // the file's own retry gets in before the close, the outcome is the same.
        var loss = Record.Exception(file.Close);

        Assert.Contains(isRoomMade ? "222" : "111", File.ReadAllText(SavePath));
        if (isRoomMade)
            Assert.Null(loss);
        else
            Assert.StartsWith(
                "The last changes could not be saved: ",
                Assert.IsType<ChangesLostException>(loss).Message
            );
    }

    [Fact]
    public void A_disk_that_first_fails_as_the_game_ends_is_reported_once_as_lost_changes()
    {
        Play(saving: [111]);
        Directory.CreateDirectory(SavePath + ".tmp");
        using var file = Open();

        // From here on a failing write is not warned about: Close tells of the loss, and the
        // player hears of it once.
        file.BeginEnding();
        file.Save(Money(222), isUrgent: true);
        var loss = Record.Exception(file.Close);

        Assert.IsType<ChangesLostException>(loss);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_mistaken_for_a_new_game()
    {
        // A folder under the save's name is there but cannot be read as a file. Taking that for a
        // first start would begin a new game over whatever the player has.
        Directory.CreateDirectory(SavePath);

        Assert.Throws<CannotStartException>(Open);
    }

    /// <summary>
    /// A save that turns up after the start, as on a disk mounted late or swapped in play, is the player's and not
    /// the game's: it is never written over, whatever the game itself had on the disk before.
    /// </summary>
    [Theory]
    [InlineData("nothing", "a save and its copy")]
    [InlineData("nothing", "a save")]
    [InlineData("nothing", "a copy")]
    [InlineData("its own save", "a save and its copy")]
    [InlineData("its own save", "a copy")]
    public void A_save_that_turns_up_behind_the_games_back_is_never_written_over(string before, string after)
    {
        var (theirs, theirCopy) = SavesElsewhere(6500, 6400);
        // Two writes, so that both the save and the copy on the disk are the game's own before it
        // starts.
        if (before == "its own save")
            Play(saving: [1, 2]);
        using var file = Open();
        // Also where the folder was empty, the game now has a save of its own, so what appears
        // next differs from what it wrote.
        file.Save(Money(3), isUrgent: true);

        // "a save and its copy" passes both conditions, "a save" and "a copy" one each.
        if (after.Contains("save"))
            File.WriteAllBytes(SavePath, theirs);
        if (after.Contains("copy"))
            File.WriteAllBytes(SavePath + ".bak", theirCopy);

        AssertNothingMoreIsWritten(file);
    }

    /// <summary>
    /// The commonest hand edit keeps the length of the file, as 6530 coins made 9999 do. Made while the game writes,
    /// it falls between its first look at the folder and the replace, which a slow disk makes long. A copy changed
    /// by hand is played too, as the window promises, and the next start's first write keeps it.
    /// </summary>
    [Theory]
    [InlineData("the save", "between two writes")]
    [InlineData("the save", "while a write is flushed")]
    [InlineData("the copy", "between two writes")]
    [InlineData("the copy", "while a write is flushed")]
    public void A_hand_edit_in_play_is_never_written_over_and_the_next_start_plays_it(
        string edited,
        string when
    )
    {
        var path = edited == "the save" ? SavePath : SavePath + ".bak";
        var isEditedInFlush = false;
        // The callback runs in the middle of a write, with the draft finished and the save not yet
        // replaced.
        using (var file = new PreferenceFile(folder.Root, warnings.Enqueue, draftWritten: EditInFlush))
        {
            // The last amount saved is in the save and the one before it in the copy, so the order
            // puts 6530 into the file that will be edited and 1 into the other.
            file.Save(Money(edited == "the save" ? 1 : 6530), isUrgent: true);
            file.Save(Money(edited == "the save" ? 6530 : 1), isUrgent: true);

            if (when == "between two writes")
                Edit();
            else
                isEditedInFlush = true;
            // In the flush rows the edit falls within this very write, which must then be given
            // up; in the others it is already there to be noticed.
            file.Save(Money(2), isUrgent: true);

            AssertNothingMoreIsWritten(file);
            Assert.Contains("\"money\": 9999", File.ReadAllText(path));
        }

        using (var next = Open())
        {
            // Holds for the copy too: its 9999 is played although the save beside it is sound and
            // says 1.
            Assert.Equal(Money(9999), next.Load());
            next.Save(Money(9999), isUrgent: true);
        }
        // The first write of the run above must not have brought the old amount back.
        Assert.Equal(Money(9999), Play(saving: []));

        void EditInFlush()
        {
            if (!isEditedInFlush)
                return;

            // Cleared before the edit, so that later writes do not edit again.
            isEditedInFlush = false;
            Edit();
        }

        void Edit()
        {
            var text = File.ReadAllText(path);
            File.WriteAllText(path, text.Replace("6530", "9999"));
            // 6530 and 9999 have as many digits, so the file's length gives nothing away. This
            // makes sure the edit really is of that kind.
            Assert.Equal(text.Length, new FileInfo(path).Length);
        }
    }

    /// <summary>Once a stranger is met, the folder is the player's until the next start, whatever he does to it.</summary>
    [Fact]
    public void From_the_first_stranger_on_nothing_is_written_even_where_the_games_own_save_is_put_back()
    {
        using var file = Open();
        file.Save(Money(6530), isUrgent: true);
        var own = File.ReadAllText(SavePath);
        File.WriteAllText(SavePath, own.Replace("6530", "9999"));
        // This write meets the stranger and gives up; the amount 1 never reaches the disk.
        file.Save(Money(1), isUrgent: true);
        Assert.Equal(SaveTrouble.SaveNotRead, file.Trouble);

        // The very text the game wrote, which it would recognise had it not met a stranger before.
        File.WriteAllText(SavePath, own);
        file.Save(Money(2), isUrgent: true);
        file.Save(Money(3), isUrgent: false);
        // Longer than the second or so between tries, so a retry that wrongly went on would have
        // written by now.
        Thread.Sleep(1500);

        Assert.Equal(SaveTrouble.SaveNotRead, file.Trouble);
        Assert.Throws<ChangesLostException>(file.Close);
        // One successful write leaves a save and no copy; a draft or a file set aside would show
        // up here as well.
        Assert.Equal(new Dictionary<string, string> { [SavePath] = own }, SaveFiles());
    }

    /// <summary>
    /// The game keeps in mind only what the save and its copy may still hold, so a save it wrote long ago, put
    /// back in play, is a stranger too: the player's old shop, not the game's to write over.
    /// </summary>
    [Fact]
    public void A_save_the_game_wrote_long_ago_put_back_in_play_is_left_as_it_is()
    {
        using var file = Open();
        file.Save(Money(1), isUrgent: true);
        var old = File.ReadAllText(SavePath);
        // Afterwards the save holds 4 and the copy 3, so the text with 1 is in neither of them.
        foreach (var amount in new[] { 2, 3, 4 })
            file.Save(Money(amount), isUrgent: true);

        File.WriteAllText(SavePath, old);
        file.Save(Money(5), isUrgent: true);

        Assert.Equal(SaveTrouble.SaveNotRead, file.Trouble);
        Assert.Equal(old, File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_save_put_back_as_the_game_left_it_is_written_again()
    {
        using var file = Open();
        file.Save(Money(1), isUrgent: true);
        file.Save(Money(2), isUrgent: true);
        var (save, copy) = (File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak"));
        // Takes the folder away with the save and its copy in it, so the next write has nowhere to
        // go.
        Directory.Move(folder.Root, folder.Root + "-away");
        file.Save(Money(3), isUrgent: true);
        Assert.NotEqual(SaveTrouble.None, file.Trouble);

        Directory.Move(folder.Root + "-away", folder.Root);
        Assert.Equal((save, copy), (File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak")));
        // The files that came back are the 2 and 1 the game wrote itself, so it goes on writing
        // without another call to Save.
        Eventually.True(() => file.Trouble == SaveTrouble.None);

        file.Close();
        Assert.Equal(Money(3), Play(saving: []));
    }

    /// <summary>
    /// Links are named in full, and where they lead, as a relative one would say nothing. Only a link of the
    /// game's own is one the player is told to remove for a new game: one above it leads to more than the game's.
    /// </summary>
    [Theory]
    [InlineData("the folder")]
    [InlineData("a folder above it")]
    [InlineData("a link to a link")]
    [InlineData("a link to itself")]
    [InlineData("a relative link")]
    [InlineData("the save and its copy")]
    public void A_save_behind_a_link_that_leads_nowhere_is_not_taken_for_a_first_start(string link)
    {
        var away = folder["disk"];
        var games = folder["games"];
        // In order: the folder the game is given, the link the message must name, and the place it
        // must say the link leads to. The values here fit a link that is the save folder itself.
        var (save, named, target) = (games, games, away);
        switch (link)
        {
            // The link lies one level above the save folder, so the message names both, and the
            // advice to remove the link must be missing.
            case "a folder above it":
                save = Path.Combine(games, "fringe-and-frock");
                File.CreateSymbolicLink(games, away);
                break;
            case "a link to a link":
                // The message names the first link but the end of the chain, the disk, not the
                // link in between.
                File.CreateSymbolicLink(folder["mount"], away);
                File.CreateSymbolicLink(games, folder["mount"]);
                break;
            case "a link to itself":
                // Following this link never ends, so the link itself is told as its target.
                File.CreateSymbolicLink(games, games);
                target = games;
                break;
            case "a relative link":
                // Read from the folder the link lies in: up to the parent, back into the same
                // folder, then to disk. The message must give that place as a full path.
                File.CreateSymbolicLink(games, $"../{Path.GetFileName(folder.Root)}/disk");
                break;
            case "the save and its copy":
                Directory.CreateDirectory(games);
                // The folder is real here and both files in it are links; the message must name
                // the save, not the copy.
                File.CreateSymbolicLink(
                    Path.Combine(games, "preferences.json.bak"),
                    away + "/preferences.json.bak"
                );
                File.CreateSymbolicLink(Path.Combine(games, "preferences.json"), away + "/preferences.json");
                (named, target) = (Path.Combine(games, "preferences.json"), away + "/preferences.json");
                break;
            default:
                File.CreateSymbolicLink(games, away);
                break;
        }
        // Compared again after the refusal, to show that the start made no folder, no file and no
        // link target.
        var before = Directory.GetFileSystemEntries(folder.Root, "*", SearchOption.AllDirectories);

        var refusal = Assert.Throws<CannotStartException>(() => new PreferenceFile(save, warnings.Enqueue));

        var what = link == "the save and its copy" ? $"The save {named}" : $"The save folder {save}";
        var advice =
            link == "a folder above it" ? "" : $"; to begin a new game instead, remove the link {named}";
        Assert.Equal(
            $"{what} cannot be reached: {named} leads to {target}, which is not there. If the save is on a disk that is not connected, connect it and start the game again{advice}.",
            refusal.Message
        );
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Root, "*", SearchOption.AllDirectories));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_save_folder_whose_disk_goes_away_in_play_says_so_and_is_written_when_it_comes_back()
    {
        // A plain folder plays the disk: renaming it leaves the link leading nowhere, renaming it
        // back mounts the disk again.
        var disk = Directory.CreateDirectory(folder["disk"]).FullName;
        var save = folder["fringe-and-frock"];
        File.CreateSymbolicLink(save, disk);
        using var file = new PreferenceFile(save, warnings.Enqueue);
        file.Save(Money(1), isUrgent: true);

        Directory.Move(disk, disk + "-unmounted");
        file.Save(Money(2), isUrgent: true);

        Assert.Equal(SaveTrouble.Unreachable, file.Trouble);
        Assert.Equal(
            $"The game cannot be saved just now and will keep trying: The save folder {save} cannot be reached: {save} leads to {disk}, which is not there.",
            Assert.Single(warnings)
        );
        // The game must not make the missing folder itself. A save in it would be hidden by the
        // returning disk, and the move back below would fail on a folder that already exists.
        Assert.False(Directory.Exists(disk));

        Directory.Move(disk + "-unmounted", disk);
        // The retry alone must write 2, as no further save is asked for.
        Eventually.True(() => file.Trouble == SaveTrouble.None);
        file.Close();
        Assert.Equal(Money(2), new PreferenceFile(save, warnings.Enqueue).Load());
    }

    /// <summary>
    /// A disk taken away from under its mount point leaves the plain folder beneath, which is not the save's folder
    /// and would hide a save written into it once the disk is back.
    /// </summary>
    [Theory]
    [InlineData("removed")]
    [InlineData("left as the plain folder beneath a disk")]
    public void A_save_folder_gone_in_play_stays_gone_and_the_end_says_the_last_changes_were_lost(string gone)
    {
        var save = folder["fringe-and-frock"];
        using var file = new PreferenceFile(save, warnings.Enqueue);
        file.Save(Money(1), isUrgent: true);

        Directory.Move(save, folder["disk"]);
        // An empty folder at the same path looks usable but lacks the save the game wrote, and
        // must count as gone too.
        if (gone != "removed")
            Directory.CreateDirectory(save);
        file.Save(Money(2), isUrgent: true);
        // Leaves time for at least one more try, which must neither write nor warn again.
        Thread.Sleep(1500);

        Assert.Equal(SaveTrouble.Unreachable, file.Trouble);
        Assert.Equal(
            $"The game cannot be saved just now and will keep trying: The save folder {save} is not there any more.",
            Assert.Single(warnings)
        );
        Assert.StartsWith(
            "The last changes could not be saved: ",
            Assert.Throws<ChangesLostException>(file.Close).Message
        );
        // Null means the folder was not made again, an empty list that the plain folder was left
        // without a file.
        Assert.Equal(
            gone == "removed" ? null : [],
            Directory.Exists(save) ? Directory.GetFileSystemEntries(save) : null
        );
    }

    [Fact]
    public void A_save_that_turns_into_a_link_leading_nowhere_in_play_is_waited_for_and_left_a_link()
    {
        using var file = Open();
        file.Save(Money(1), isUrgent: true);
        File.Delete(SavePath);
        // A write that simply replaced this path would turn the link into a plain file, and the
        // save would no longer go to the disk the player chose.
        File.CreateSymbolicLink(SavePath, folder["disk/preferences.json"]);

        file.Save(Money(2), isUrgent: true);

        Assert.Equal(SaveTrouble.Unreachable, file.Trouble);
        Assert.Equal(
            $"The game cannot be saved just now and will keep trying: The save {SavePath} cannot be reached: {SavePath} leads to {folder["disk/preferences.json"]}, which is not there.",
            Assert.Single(warnings)
        );
        Assert.Throws<ChangesLostException>(file.Close);
        // LinkTarget is null for a plain file, so this shows that the link was left in place.
        Assert.NotNull(new FileInfo(SavePath).LinkTarget);
    }

    [Fact]
    public void A_first_start_makes_its_folder_and_what_it_saves_is_there_at_once()
    {
        // Neither the folder nor its parent exists. With no link on the way this is a first start,
        // and both are made.
        var save = Path.Combine(folder["new"], "fringe-and-frock");
        using var file = new PreferenceFile(save, warnings.Enqueue);
        Assert.True(Directory.Exists(save));

        file.Save(Money(1), isUrgent: true);

        Assert.Contains("\"money\": 1", File.ReadAllText(Path.Combine(save, "preferences.json")));
        Assert.Equal(SaveTrouble.None, file.Trouble);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_replaced_as_the_game_starts_is_told_in_the_window_at_once()
    {
        Play(saving: [1]);
        File.WriteAllText(SavePath, "worse");
        Directory.CreateDirectory(SavePath + ".tmp");

        using var file = Open();

        // No save has been asked for yet: opening alone tries to write the recovered state and
        // fails on the obstacle. The damage and the failed write share one warning.
        Assert.Equal(SaveTrouble.NotWritable, file.Trouble);
        Assert.Single(warnings);
    }

    /// <summary>
    /// Between a failed write and the next try, the shortest of a few waits: the machine can only make one
    /// longer.
    /// </summary>
    [Fact]
    public void A_disk_that_refuses_the_save_is_tried_again_a_second_later()
    {
        using var file = Open();
        var waits = new List<double>();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
            file.Save(Money(attempt), isUrgent: true);
            // Started once the refused write has returned, so the time measured is the wait and
            // the successful try, plus up to about 50 ms of polling.
            var refused = System.Diagnostics.Stopwatch.StartNew();
            Assert.Equal(SaveTrouble.NotWritable, file.Trouble);
            obstacle.Delete();
            Eventually.True(() => file.Trouble == SaveTrouble.None);
            waits.Add(refused.Elapsed.TotalSeconds);
        }

        // The lower bound catches a file that tries again without a pause, the upper one a pause
        // that has grown.
        Assert.InRange(waits.Min(), 0.9, 1.4);
    }

    private static Preference[] Money(int amount) => [new("money", Int: amount)];

    /// <summary>Saves on, and finds that the game wrote nothing more, said why once, and ended saying what was lost.</summary>
    private void AssertNothingMoreIsWritten(PreferenceFile file)
    {
        // Taken first, so whatever the caller put on the disk is what must still be there at the
        // end.
        var found = SaveFiles();
        file.Save(Money(4), isUrgent: true);
        // Urgent and other saves are both tried, and the sleep outlasts the wait between tries, so
        // a late write would be caught.
        file.Save(Money(5), isUrgent: false);
        Thread.Sleep(1500);

        Assert.Equal(SaveTrouble.SaveNotRead, file.Trouble);
        Assert.Contains("did not start from", Assert.Single(warnings));
        Assert.Throws<ChangesLostException>(file.Close);
        Assert.Equal(found, SaveFiles());
    }

    /// <summary>
    /// The pattern takes in the copy, a draft and files set aside, so an extra file fails a
    /// comparison just as a changed one does.
    /// </summary>
    private Dictionary<string, string> SaveFiles() =>
        Directory.GetFiles(folder.Root, "preferences.json*").ToDictionary(path => path, File.ReadAllText);

    private PreferenceFile Open() => new(folder.Root, warnings.Enqueue);

    /// <summary>A save and its last good copy of another game, as they would lie on a disk of their own.</summary>
    private static (byte[] Save, byte[] Copy) SavesElsewhere(int money, int copied)
    {
        using var elsewhere = new TempFolder();
        using (var file = new PreferenceFile(elsewhere.Root, _ => { }))
        {
            // The second write moves the first into the copy, so the copied amount has to be saved
            // first.
            file.Save(Money(copied), isUrgent: true);
            file.Save(Money(money), isUrgent: true);
        }
        return (
            File.ReadAllBytes(elsewhere["preferences.json"]),
            File.ReadAllBytes(elsewhere["preferences.json.bak"])
        );
    }

    /// <summary>One run of the game. Returns what it found at its start.</summary>
    private IReadOnlyCollection<Preference> Play(int[] saving)
    {
        using var file = Open();
        foreach (var amount in saving)
            file.Save(Money(amount), isUrgent: true);
        // Load gives what was found at the start, not what was saved since: on a save with 2,
        // Play(saving: [3]) returns 2 and leaves 3 on the disk. With nothing to save, the run just
        // starts, recovers if it must, and ends.
        return file.Load();
    }
}
