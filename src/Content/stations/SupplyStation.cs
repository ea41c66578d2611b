namespace FringeAndFrock.Content;

/// <summary>The places where goods come from and go to waste.</summary>
public static class SupplyStation
{
    private static readonly Vector2 InFront = new(0, -1.1f);

    /// <summary>A shelf that never runs out. It stays hidden until something needs its goods.</summary>
    public static ItemCreator Add(SceneObject parent, Item.ItemType goods, Vector2 at)
    {
        var shelf = parent.Point($"{goods} Supply", at);
        shelf.Furniture(StoreModels.Supply(goods));
        shelf.Blocks(1.5f, 0.9f);
        return Creator(shelf, goods);
    }

    /// <summary>Pours one cup for each order.</summary>
    public static ItemCreator CoffeeBar(StageKit stage, SceneObject parent, Vector2 at)
    {
        var bar = parent.Point("CoffeeBar", at);
        bar.Furniture(CounterModels.CoffeeBar(stage.Theme));
        bar.Blocks(1.8f, 0.9f);

        var maker = Creator(bar, Item.ItemType.Coffee);
        maker.isAutoSetWork = false;
        maker.workSpace.gaugeObjects.Add(Markers.Wants(bar, Icons.Coffee, new(0, 2.4f, 0)));
        return maker;
    }

    public static ItemSweeper Bin(SceneObject parent, Vector2 at)
    {
        var bin = parent.Point("Bin", at);
        bin.Furniture(CounterModels.Bin);
        bin.Blocks(0.8f, 0.8f);

        // Slow to start and quick to forget, so that nothing is thrown away in passing.
        var spot = WorkSpots.ForDrop(bin, goods: null, InFront);
        spot.baseWorkTime = 0.4f;
        spot.isResetTimer = true;
        return bin.Child("Mouth", new(0, 0.6f, 0))
            .Add(new ItemSweeper { workSpace = spot, isAllType = true });
    }

    private static ItemCreator Creator(SceneObject source, Item.ItemType goods) =>
        source.Add(
            new ItemCreator
            {
                emitter = Goods.Emitter(source, goods),
                workSpace = WorkSpots.ForPickUp(source, goods, InFront),
                focusCamera = source.FocusOn(),
            }
        );
}
