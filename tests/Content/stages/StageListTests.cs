using System.Text.RegularExpressions;

namespace FringeAndFrock.Tests;

public sealed partial class StageListTests
{
    public static TheoryData<string> Names => new(Stages.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_stage_pays_in_the_coin_that_it_names(string name)
    {
        var coin = Stages.All.Single(stage => stage.Name == name).Coin;
        using var shop = TestShop.Taught(name);
        MoneyManager.Main.AddDirectMoneys(shop.Player.Object, 10);
        shop.Step();

        Assert.Equal(
            (coin.Icon, coin.Material),
            (MoneyManager.Main.moneyImage.Picture, Scenes.Find<Money>(includeHidden: false)!.rend.Material)
        );
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_stage_shows_its_coin_and_its_tile_in_the_finishes_they_are_painted_with(string name)
    {
        var stage = Stages.All.Single(stage => stage.Name == name);
        var tile = Sketch.Draw(10, 10, Sketch.Box(0, 0, 10, 10, 2, stage.Theme.Tile));

        Assert.Equal(
            ["", "", ""],
            new[] { stage.Coin.Icon, stage.Coin.Heap, tile }.Select(picture =>
                string.Join(", ", Unpainted(picture.Document))
            )
        );
    }

    /// <summary>
    /// The finishes that a picture paints with and does not define once: left out, they leave its shapes unpainted,
    /// and where two finishes go by one name, the first decides the colours of both.
    /// </summary>
    private static IEnumerable<string> Unpainted(string document) =>
        PaintedWith()
            .Matches(document)
            .Select(paint => paint.Groups[1].Value)
            .Distinct()
            .Where(finish => document.Split($"id='{finish}'").Length != 2);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintedWith();
}
