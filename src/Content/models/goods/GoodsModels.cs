/*
 * Holds the meshes for each type of goods, indexed first by variant and then by look. The
 * catalogue pairs a colour with shape functions, and small helpers turn each pair into meshes by
 * closing over both. Apparel fixes the order of the three looks, and hats and bags reach it
 * through wrappers that pose one upright shape for each use. Coffee and paper have a single look,
 * so index 0 is the only one valid for every type.
 */
namespace FringeAndFrock.Content;

/// <summary>Everything that is carried, shown and sold.</summary>
public static class GoodsModels
{
    /// <summary>From one carried thing to the next in a stack.</summary>
    public const float StackHeight = 0.25f;

    /// <summary>
    /// The order of entries is the variant number, and the counts differ by type: two for paper,
    /// three for coffee, six for clothes, five for the rest. Callers have to wrap their index by
    /// the array length.
    /// </summary>
    private static readonly Dictionary<Item.ItemType, Mesh[][]> Catalogue = new()
    {
        [Item.ItemType.Coffee] = Sundry(Sundries.Coffee, Palette.Coral, Palette.Teal, Palette.Gold),
        [Item.ItemType.Paper] = Sundry(Sundries.PaperRoll, Palette.Sky, Palette.Pink),
        [Item.ItemType.Clothes] =
        [
            Apparel(Palette.Coral, Garments.Folded, Garments.Frock),
            Apparel(Palette.Sky, Garments.Folded, Garments.StripedShirt),
            Apparel(Palette.Gold, Garments.Folded, Garments.Frock),
            Apparel(Palette.Leaf, Garments.Folded, Garments.Coat),
            Apparel(Palette.Lilac, Garments.Folded, Garments.Frock),
            Apparel(Palette.Orange, Garments.Folded, Garments.StripedShirt),
        ],
        [Item.ItemType.Shoes] =
        [
            Apparel(FurnitureColors.Cherry, Footwear.Boxed, Footwear.Trainers),
            Apparel(Palette.Gold, Footwear.Boxed, Footwear.Boots),
            Apparel(Palette.Sky, Footwear.Boxed, Footwear.Trainers),
            Apparel(Palette.Violet, Footwear.Boxed, Footwear.Boots),
            Apparel(Palette.Leaf, Footwear.Boxed, Footwear.Trainers),
        ],
        [Item.ItemType.Hat] =
        [
            Hat(Palette.Gold, Millinery.SunHat),
            Hat(Palette.Sky, Millinery.Cap),
            Hat(Palette.Violet, Millinery.TopHat),
            Hat(Palette.Pink, Millinery.SunHat),
            Hat(FurnitureColors.Cherry, Millinery.Cap),
        ],
        [Item.ItemType.Bag] =
        [
            Bag(FurnitureColors.Cherry, Handbags.Satchel),
            Bag(Palette.Teal, Handbags.Round),
            Bag(Palette.Orange, Handbags.Tote),
            Bag(Palette.Violet, Handbags.Satchel),
            Bag(Palette.Pink, Handbags.Round),
        ],
    };

    /// <summary>Each variant lists its looks. Apparel has three: carried, on a rack, and in a shopping bag.</summary>
    public static Mesh[][] Variants(Item.ItemType type) => Catalogue[type];

    private static Mesh[][] Sundry(GoodsShape shape, params Color[] colors) =>
        [.. colors.Select(color => new Mesh[] { new(mesh => shape(mesh, color)) })];

    /// <summary>
    /// The plain hat serves as the carried look, since it already stands on its brim and stacks as
    /// it is.
    /// </summary>
    private static Mesh[] Hat(Color color, GoodsShape hat) => Apparel(color, hat, Millinery.OnStand(hat));

    private static Mesh[] Bag(Color color, GoodsShape bag) =>
        Apparel(color, Handbags.Lying(bag), Handbags.Leaning(bag));

    /// <summary>
    /// The position in this array is the look's index, which callers such as the stock crate use
    /// directly. The carried shape must stay below StackHeight, or it pokes into the piece above.
    /// </summary>
    private static Mesh[] Apparel(Color color, GoodsShape carried, GoodsShape displayed) =>
        [
            new(mesh => carried(mesh, color)),
            new(mesh => displayed(mesh, color)),
            new(mesh => CarrierBag.Build(mesh, color)),
        ];
}
