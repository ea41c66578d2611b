/*
 * Covers values kept in Preferences from three sides: LevelValue and SaveManager in the game, and
 * the kit's serializer and switches. A restart, with or without a crash, shows what had really
 * been stored. The last test checks the kit's log levels, whose lines are read from the game's
 * log.
 */
using VelmoraKit.Common;

namespace FringeAndFrock.Tests;

public sealed class SavedValueTests : IDisposable
{
    private readonly TestGame game = TestGame.With();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_of_one_key_share_the_first_default_and_outlast_a_restart()
    {
        // Without a constID the object's name serves as the key. This value stores its default of
        // 5 first, so the 7 of the next one is ignored.
        var named = new SceneObject("Coin").Add(new LevelValue { defaultValue = 5 });
        var keyed = Saved(new() { constID = "Coin", defaultValue = 7 });
        Assert.Equal((5, 5, 5), (named.Value, keyed.Value, Preferences.GetInt("Coin")));

        keyed.ValueMove(4);
        Assert.Equal(9, named.Value);
        // Renaming moves the value to a new key, which starts from the default of 5, while "Coin"
        // keeps its 9.
        named.Object.Name = "Coin2";
        Assert.Equal(5, named.Value);
        Assert.Equal("Coin:\t9\nCoin2:\t5\n", SaveManager.GetLogString());

        game.Restart();
        Assert.Equal(9, Saved(new() { constID = "Coin" }).Value);
    }

    [Fact]
    public void Subscribers_hear_real_changes_until_their_object_is_gone_and_up_only_never_falls()
    {
        var level = Saved(
            new()
            {
                constID = "level",
                defaultValue = 4,
                isUpOnly = true,
            }
        );
        var listener = new SceneObject("listener");
        List<int> heard = [];
        level.Subscribe(heard.Add, listener);

        // Setting 4 changes nothing and is not announced, 10 is, and 3 is refused because this
        // value only goes up.
        foreach (var value in (int[])[4, 10, 3])
            level.Value = value;
        // The restriction belongs to the component and not to the key: another value of the same
        // key may lower it to 2, and the subscriber hears that too.
        Saved(new() { constID = "level" }).Value = 2;
        listener.Destroy();
        level.Value = 20;

        Assert.Equal([4, 10, 2], heard);
    }

    [Fact]
    public void A_record_is_flushed_as_json_and_damaged_text_gives_the_default()
    {
        SaveManager.GetAnyProperty([], "hair", new Haircut("none", 0)).Value = new("bob", 3);
        Preferences.SetString("damaged", "{\"Name\":");
        // The step before the crash is what gets the record flushed; nothing is saved explicitly.
        game.Step();
        game.Restart(crash: true);

        var fallback = new Haircut("none", 0);
        Assert.Equal(new("bob", 3), SaveManager.GetAnyProperty([], "hair", fallback).Value);
        Assert.Equal(fallback, PlayerPrefsSerializer.GetData("damaged", fallback));
        Assert.Equal(fallback, PlayerPrefsSerializer.GetData("absent", fallback));
    }

    [Fact]
    public void The_kit_flushes_only_after_a_write_and_reports_a_record_it_cannot_write()
    {
        Assert.True(PlayerPrefsSerializer.SetData("hair", new Haircut("bob", 3)));
        // A Type object cannot be turned into JSON, so the call reports false instead of throwing.
        Assert.False(PlayerPrefsSerializer.SetData("type", typeof(Haircut)));

        // Save is called in two successive frames after a single successful write, so the second
        // call has nothing to flush.
        for (var i = 0; i < 2; i++, game.Step())
            PlayerPrefsSerializer.Save();

        Assert.Equal(1, game.Disk.Flushes);
    }

    [Fact]
    public void A_kit_switch_is_on_only_for_exactly_one()
    {
        PlayerPrefHelper.SetBool("on", true);
        // A stored 2 reads as off even though the default asked for is on; the default counts only
        // when the key is absent.
        Preferences.SetInt("two", 2);

        Assert.Equal(
            (true, false, true),
            (
                PlayerPrefHelper.GetBool("on", false),
                PlayerPrefHelper.GetBool("two", true),
                PlayerPrefHelper.GetBool("absent", true)
            )
        );
    }

    /// <summary>
    /// The null row leaves the level as the game starts with it, which writes everything but
    /// verbose lines.
    /// </summary>
    [Theory]
    [InlineData(null, "diwe")]
    [InlineData(LogLevel.Verbose, "vdiwe")]
    [InlineData(LogLevel.Error, "e")]
    [InlineData(LogLevel.Suppress, "")]
    public void The_kit_log_writes_up_to_its_level(LogLevel? level, string written)
    {
        Log.LogLevel = level ?? Log.LogLevel;

        Log.Verbose("v");
        Log.Debug("d");
        Log.Info("i");
        Log.Warn("w");
        Log.Error("e");

        Assert.Equal(written, string.Concat(game.Log.Select(line => line.Text)));
    }

    private static LevelValue Saved(LevelValue value) => new SceneObject("value").Add(value);

    /// <summary>
    /// Records compare by value, so one read back from JSON can equal a newly built one.
    /// </summary>
    private sealed record Haircut(string Name, int Length);
}
