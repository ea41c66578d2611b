namespace FringeAndFrock.Tests;

public sealed class StageListTests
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
}
