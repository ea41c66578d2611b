/*
 * Checks that a supply which cannot hand over its goods shows "MAX" over the player's stack.
 * Supply first readies a source of one kind of goods, then the test fills the hands with another
 * kind and walks the player to the indicator and away again. Customers are switched off before
 * each case, so that none of them takes part.
 */
namespace FringeAndFrock.Tests;

/// <summary>What the player sees when a supply has no free hand to fill.</summary>
public sealed class FullHandsTests : IDisposable
{
    private readonly TestShop shop = TestShop.Open();

    public FullHandsTests() => CustomerEmitter.Main.Enabled = false;

    public void Dispose() => shop.Dispose();

    private Label Max =>
        shop.Hands.Object.Children.Single(child => child.Name == "Full hands").FindInChildren<Label>()!;

    [Theory]
    [InlineData(Item.ItemType.Coffee, Item.ItemType.Clothes)]
    [InlineData(Item.ItemType.Clothes, Item.ItemType.Hat)]
    [InlineData(Item.ItemType.Paper, Item.ItemType.Coffee)]
    public void A_supply_that_turns_away_full_hands_shows_max_over_the_stack_until_the_player_steps_out(
        Item.ItemType supplied,
        Item.ItemType carried
    )
    {
        var supply = Supply(supplied);
        // Filling goes on until the hands themselves report that they are full, so the test holds
        // no capacity of its own.
        while (!shop.Hands.IsMax)
            shop.Hands.Enqueue(ItemManager.Main.Make(carried, shop.Hands.Position)!, true);
        shop.RunFor(1);
        Assert.False(Max.Object.IsActiveInHierarchy);

        shop.StandAt(supply.Indicator);
        shop.RunFor(1);
        Assert.Equal((true, "MAX"), (Max.Object.IsActiveInHierarchy, Max.Text));
        // Full hands must also keep the player from being taken on as the worker here.
        Assert.False(supply.Indicator.IsSetAnyWorker);

        shop.StepAside();
        Assert.False(Max.Object.IsActiveInHierarchy);
    }

    private ItemCreator Supply(Item.ItemType goods)
    {
        // The coffee maker only has to be activated, while paper and clothes come from areas that
        // must be bought first.
        if (goods == Item.ItemType.Coffee)
        {
            MapManager.Main.CoffeeMaker!.ToActive();
            return MapManager.Main.CoffeeMaker;
        }
        shop.Buy(
            goods == Item.ItemType.Paper
                ? [Scenes.Find<ToiletsArea>()!.myUnlockArea]
                : [shop.Pad("Room 2", "UnlockRoom"), shop.Pad("Room 2", "UnlockCaseArea")]
        );
        var supply = Scenes
            .FindAll<ItemCreator>(includeHidden: false)
            .First(each => each.CreateItemType == goods);
        // The wait ensures that there is work at the indicator, so a refusal comes from the full
        // hands.
        shop.RunUntil(() => supply.Indicator.IsSetAnyWork);
        return supply;
    }
}
