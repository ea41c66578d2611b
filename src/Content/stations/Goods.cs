/*
 * Turns the looks and icons of goods into pieces that the stations use: an icon for signs and
 * pads, item templates for the manager and the emitters, and the template of a coin. Templates
 * makes one template for each variant of a type, and both AddManager and Emitter draw on it. Each
 * call makes new template objects, so an emitter's template equals the manager's in content but is
 * not the same instance.
 */
namespace FringeAndFrock.Content;

/// <summary>The templates of everything that is carried or collected.</summary>
public static class Goods
{
    /// <summary>The look of apparel on a rack.</summary>
    public const int OnDisplay = 1;

    /// <summary>Coins are gathered from a step away, so that one pass empties a pile.</summary>
    private const float CoinReach = 1.5f;

    /// <summary>
    /// A type without a case of its own falls through to the bag, so a new enum value shows a bag
    /// instead of throwing.
    /// </summary>
    public static Picture IconOf(Item.ItemType goods) =>
        goods switch
        {
            Item.ItemType.Coffee => Icons.Coffee,
            Item.ItemType.Paper => Icons.Paper,
            Item.ItemType.Clothes => Icons.Clothes,
            Item.ItemType.Shoes => Icons.Shoes,
            Item.ItemType.Hat => Icons.Hat,
            _ => Icons.Bag,
        };

    /// <summary>
    /// The view and the collider are attached before Money itself, because the initializer is
    /// evaluated first; both sit on the coin's own object.
    /// </summary>
    public static Template<Money> Coin() =>
        new(
            "Coin",
            coin =>
                coin.Add(
                    new Money
                    {
                        rend = coin.Add(new MeshView(TokenModels.Coin)),
                        myCollider = coin.Add(
                            new Collider
                            {
                                Size = new(CoinReach),
                                IsRound = true,
                                Meets = [Layers.Player],
                            }
                        ),
                    }
                )
        );

    /// <summary>
    /// Makes one set for each enum value, in the order of their numbers. A set is not told its type
    /// here, so only its position links the two.
    /// </summary>
    public static ItemManager AddManager(SceneObject parent) =>
        parent
            .Child("Items")
            .Add(
                new ItemManager
                {
                    itemTemplateSets =
                    [
                        .. Enum.GetValues<Item.ItemType>()
                            .Select(goods => new ItemManager.ItemSet { randomItems = Templates(goods) }),
                    ],
                }
            );

    /// <summary>
    /// Takes the first variant, so each type that gets an emitter needs at least one; an empty list
    /// would throw here.
    /// </summary>
    public static ItemEmitter Emitter(SceneObject parent, Item.ItemType goods) =>
        parent.Child("Emitter", new(0, 0.9f, 0)).Add(new ItemEmitter { itemTemplate = Templates(goods)[0] });

    /// <summary>
    /// Names count from one: variant 0 of Shoes becomes "Shoes 1". The looks keep their order in
    /// levelEquipments, as looks are referred to by number.
    /// </summary>
    private static List<Template<Item>> Templates(Item.ItemType goods) =>
        [
            .. GoodsModels
                .Variants(goods)
                .Select(
                    (looks, variant) =>
                        new Template<Item>(
                            $"{goods} {variant + 1}",
                            item =>
                                item.Add(
                                    new Item
                                    {
                                        type = goods,
                                        levelEquipments = [.. looks.Select(look => item.Model("Look", look))],
                                    }
                                )
                        )
                ),
        ];
}
