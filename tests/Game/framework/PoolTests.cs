/*
 * Lends and returns a small item through PoolManager to check what the pool resets and in which
 * order it lends. xUnit builds the class anew for each test, so each starts with its own game.
 */
namespace FringeAndFrock.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame game = TestGame.With();
    private readonly Template<Item> hat = new("Hat", root => root.Add(new Item()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Returned_objects_survive_the_scene_and_are_lent_oldest_first_and_once_each()
    {
        // This must precede the first Lend: with nothing returned yet and no automatic creation,
        // the pool answers null.
        Assert.Null(PoolManager.InstantiateObject(hat, active: true, isAutoNew: false));
        var (first, second) = (Lend(), Lend());
        second.Object.SetParent(new SceneObject("shelf"));
        second.Object.Position = Vector3.One;

        // The second item is returned twice but may be lent only once, so the third loan below has
        // to be a different object.
        foreach (var item in (Item[])[second, second, first])
            PoolManager.RePool(item);
        Scenes.Load("Test");
        game.Step();

        Assert.Equal(
            ("Parent/Hat/Hat", false, Vector3.Zero),
            (second.Object.Path, second.Object.IsActive, second.Position)
        );
        Assert.Equal([second, first], [Lend(), Lend()]);
        Assert.DoesNotContain(Lend(), (Item[])[first, second]);
    }

    [Fact]
    public void A_timer_does_not_reach_into_an_objects_next_life()
    {
        var item = Lend();
        item.TossTo(new SceneObject("trash") { Position = Vector3.One }, () => PoolManager.RePool(item));
        game.Step(5);

        // The item goes back and out again while its toss is still under way; the old callback
        // must neither return it nor move it.
        PoolManager.RePool(item);
        Assert.Same(item, Lend());
        game.RunFor(1);

        Assert.Equal((true, Vector3.Zero), (item.Object.IsActive, item.Position));
    }

    private Item Lend() => PoolManager.InstantiateObject(hat);
}
