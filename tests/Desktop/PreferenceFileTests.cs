using System.Collections.Concurrent;

namespace FringeAndFrock.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> warnings = [];

    private string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_as_it_was_saved()
    {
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
        Play(saving: [1, 2, 2]);
        File.WriteAllText(SavePath, damage);

        Assert.Equal(Money(1), Play(saving: [3]));
        Assert.Contains("damaged", Assert.Single(warnings));
        File.WriteAllText(SavePath, "worse");

        Assert.Equal(Money(1), Play(saving: [4]));
        Assert.Equal(
            [damage, "worse"],
            Directory.GetFiles(folder.Root, "*damaged*").Order().Select(File.ReadAllText)
        );
    }

    [Theory]
    [InlineData("""{"ints": {"money": "abc", "tickets": 3}, "floats": {}, "texts": {}}""", "money")]
    [InlineData("""{"ints": {"tickets": 3, "money": 2.5}, "floats": {}, "texts": {}}""", "money")]
    [InlineData("""{"ints": {"tickets": 3}, "floats": {"speed": "fast"}, "texts": {}}""", "speed")]
    [InlineData("""{"ints": {"tickets": 3}, "floats": {}, "texts": {"name": 7, "stage": null}}""", "name")]
    [InlineData("""{"ints": {"tickets": 3}, "floats": {"tickets": 2}, "texts": {}}""", "tickets")]
    [InlineData(
        """{"ints": {"tickets": 3, "mo\nney\u001b[2J": "abc"}, "floats": {}, "texts": {}}""",
        @"mo\nney\u001B[2J"
    )]
    public void A_value_that_cannot_be_read_is_left_out_alone_and_the_save_as_found_is_kept(
        string edited,
        string unreadable
    )
    {
        Play(saving: [1, 2]);
        File.WriteAllText(SavePath, edited);

        Assert.Equal([new Preference("tickets", Int: 3)], Play(saving: [4]));
        var warning = Assert.Single(warnings);
        Assert.Contains($"\"{unreadable}\"", warning);
        Assert.DoesNotContain("\n", warning);

        Assert.Equal(Money(4), Play(saving: []));
        Assert.Equal(edited, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root, "*damaged*"))));
        Assert.Single(warnings);
    }

    [Fact]
    public void What_an_interrupted_write_leaves_behind_does_no_harm()
    {
        Play(saving: [1, 2]);
        File.WriteAllText(SavePath + ".tmp", "{\"ints\": {" + new string(' ', 1000) + "\"mon");

        Assert.Equal(Money(2), Play(saving: [3]));
        Assert.Equal(Money(3), Play(saving: []));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_disk_that_takes_no_writes_is_reported_once_and_tried_until_it_does()
    {
        Play(saving: [111]);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var file = Open();

        file.Save(Money(222), isUrgent: true);
        file.Save(Money(333), isUrgent: true);
        Assert.Contains("111", File.ReadAllText(SavePath));

        obstacle.Delete();
        Eventually.True(() => File.ReadAllText(SavePath).Contains("333"));
        Assert.Contains("cannot be saved", Assert.Single(warnings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_tries_once_more_and_says_whether_the_last_changes_were_lost(bool isRoomMade)
    {
        Play(saving: [111]);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var file = Open();
        file.Save(Money(222), isUrgent: true);

        if (isRoomMade)
            obstacle.Delete();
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

        file.BeginEnding();
        file.Save(Money(222), isUrgent: true);
        var loss = Record.Exception(file.Close);

        Assert.IsType<ChangesLostException>(loss);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_mistaken_for_a_new_game()
    {
        Directory.CreateDirectory(SavePath);

        Assert.Throws<CannotStartException>(Open);
    }

    private static Preference[] Money(int amount) => [new("money", Int: amount)];

    private PreferenceFile Open() => new(folder.Root, warnings.Enqueue);

    /// <summary>One run of the game. Returns what it found at its start.</summary>
    private IReadOnlyCollection<Preference> Play(int[] saving)
    {
        using var file = Open();
        foreach (var amount in saving)
            file.Save(Money(amount), isUrgent: true);
        return file.Load();
    }
}
