/*
 * Checks that a save spoiled by hand still loads and that only the spoiled values fall back or are
 * lost. In each test a taught shop writes preferences.json, chosen entries are rewritten through
 * JsonNode, and the result is played: twice in process through PreferenceFile and TestShop.From,
 * once by the real program on a virtual display. Where a .bak copy lies beside the save, readable
 * values can come from it. The folder and the warnings belong to one test, as xUnit makes a new
 * instance for each.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

public sealed class HandEditedSaveTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_edited_wrongly_by_hand_loses_only_what_was_edited_wrongly()
    {
        string stall,
            nextPad;
        using (var shop = TestShop.Taught())
        {
            shop.Buy(shop.Pads[1], shop.Pads[2], shop.Pads[3]);
            (stall, nextPad) = (shop.Stage.Toilets[0].MyBox.myPath + "Item", shop.Pads[4].mode.ConstID);
            shop.SaveTo(folder.Root);
        }

        var save = JsonNode.Parse(File.ReadAllText(folder["preferences.json"]))!;
        save["ints"]!["Level1/Money"] = "abc";
        // Reads well as a number, so no warning names it, yet the pad must come back as
        // Mode.Ready.
        save["ints"]![nextPad] = 7;
        // Seven characters, of which the box and the stored text must both end up with
        // box.MaxObjectCount.
        save["texts"]![stall] = "1111111";
        File.WriteAllText(folder["preferences.json"], save.ToJsonString());

        using var file = new PreferenceFile(folder.Root, warnings.Add);
        using var played = TestShop.From(file.Load());

        Assert.Contains("\"Level1/Money\"", Assert.Single(warnings));
        Assert.Equal(0, played.Money);
        Assert.Single(Shop.Hired<CutStaff>());
        Assert.Equal(
            (2, (int)UnlockArea.Mode.Ready),
            (played.Stage.Chairs.Count(chair => chair.Level >= 1), Preferences.GetInt(nextPad))
        );
        Assert.Contains(played.Pads[4], played.Stage.OpenPads);
        var box = played.Stage.Toilets[0].MyBox;
        Assert.Equal(
            (box.MaxObjectCount, new string('1', box.MaxObjectCount)),
            (box.Items.Count, Preferences.GetString(stall))
        );
    }

    [Fact]
    public void Values_edited_wrongly_by_hand_come_back_from_the_last_good_copy_and_stay()
    {
        // The program is handed the temporary folder alone, while the save lies in a folder
        // beneath it.
        var save = Path.Combine(folder.Root, "fringe-and-frock", "preferences.json");
        string[] keys;
        using (var shop = TestShop.Taught())
        {
            (shop.Money, shop.Data.ticketValue.Value, shop.Data.isMuteAudio.Value) = (5000, 2, 1);
            keys = [shop.Data.money.ConstID, shop.Data.ticketValue.ConstID, shop.Data.isMuteAudio.ConstID];
            shop.SaveTo(Path.GetDirectoryName(save)!);
        }
        // Copied before the edit, so the copy keeps 5000, 2 and 1 when the save loses them.
        File.Copy(save, save + ".bak");
        var edited = JsonNode.Parse(File.ReadAllText(save))!;
        foreach (var key in keys)
            edited["ints"]![key] = $"{edited["ints"]![key]}x";
        File.WriteAllText(save, edited.ToJsonString());

        using var display = new VirtualDisplay();
        using (var game = new RunningProgram(display, folder))
        {
            game.AwaitWindow();
            Eventually.True(() => game.Look().TakesInput);
            Assert.Equal(5000, game.Look().Money);

            // The leaving moment is renewed as the game goes on, and the copy holds a later one than the save as it
            // was found only once the game has written twice.
            Eventually.True(() =>
                LeavingMoment(save + ".bak") is { } copied && copied != LeavingMoment(save + ".damaged-1")
            );
            Assert.Equal(0, game.Stop(Signals.Terminate));
            var warning = Assert.Single(game.Complaints);
            // Looks for the keys in the one sentence that starts with "Taken", so a key told as
            // lost would fail here.
            Assert.All(
                keys,
                key =>
                    Assert.Contains(
                        $"\"{key}\"",
                        warning.Split(". ").Single(part => part.StartsWith("Taken"))
                    )
            );
        }

        // By now the game has written at least twice, so both the save and its copy must hold the
        // values as plain numbers again.
        foreach (var file in new[] { save, save + ".bak" })
            Assert.Equal(
                [5000, 2, 1],
                keys.Select(key => JsonNode.Parse(File.ReadAllText(file))!["ints"]![key]!.GetValue<int>())
            );
    }

    /// <summary>A number is read; a text in its place is not.</summary>
    [Theory]
    [InlineData("Level1", 50, 700, 750, "0", 750)]
    [InlineData("Level2", 50, 700, "750", 0, 750)]
    [InlineData("Level3", 750, "0", "50", 700, 700)]
    [InlineData("Level1", "50", 700, 750, "0", 750)]
    [InlineData("Level2", 50, 700, "750", "0", 750)]
    public void A_stages_money_and_what_it_is_owed_come_back_from_one_file(
        string stage,
        object copiedMoney,
        object copiedOwed,
        object savedMoney,
        object savedOwed,
        int startsWith
    )
    {
        string[] till;
        using (var shop = TestShop.Taught(stage))
        {
            // Money first, then what is owed: Write pairs its values with these keys by position.
            till = [shop.Data.money.ConstID, shop.Stage.RewardInFlight.ConstID];
            shop.SaveTo(folder.Root);
        }
        var save = folder["preferences.json"];
        var written = File.ReadAllText(save);
        Write(save + ".bak", copiedMoney, copiedOwed);
        Write(save, savedMoney, savedOwed);

        using var file = new PreferenceFile(folder.Root, warnings.Add);
        using var played = TestShop.From(file.Load());

        // Money and debt must not be mixed from two files. In the first row the save has 750 and
        // an unreadable debt, the copy 50 and 700: the copy's pair gives 750, while 750 from one
        // and 700 from the other would pay the debt twice, 1450. In the third row neither file has
        // a readable pair, so the save's 700 counts alone.
        Assert.Equal((stage, startsWith), (played.Stage.Name, played.Money));
        Assert.Single(warnings);

        void Write(string path, params object[] values)
        {
            // Both files start from the same text and differ in these two values alone.
            var edited = JsonNode.Parse(written)!;
            foreach (var (key, value) in till.Zip(values))
                edited["ints"]![key] = JsonSerializer.SerializeToNode(value);
            File.WriteAllText(path, edited.ToJsonString());
        }
    }

    /// <summary>None while the game is replacing the copy, which leaves a moment without one.</summary>
    private static string? LeavingMoment(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file))!["texts"]!
                .AsObject()
                .Single(entry => entry.Key.Contains("LastTime"))
                .Value!.GetValue<string>();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
