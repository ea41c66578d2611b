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
        save["ints"]![nextPad] = 7;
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
}
