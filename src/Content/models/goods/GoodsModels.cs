namespace FringeAndFrock.Content;

/// <summary>Everything that is carried, shown and sold.</summary>
public static class GoodsModels
{
    /// <summary>From one carried thing to the next in a stack.</summary>
    public const float StackHeight = 0.25f;

    private static readonly Dictionary<Item.ItemType, Mesh[][]> Catalogue = new()
    {
        [Item.ItemType.Coffee] =
        [
            .. new[] { Palette.Coral, Palette.Teal, Palette.Gold }.Select(color =>
                new Mesh[] { new(mesh => Sundries.Coffee(mesh, color)) }
            ),
        ],
        [Item.ItemType.Paper] =
        [
            .. new[] { Palette.Sky, Palette.Pink }.Select(color =>
                new Mesh[] { new(mesh => Sundries.PaperRoll(mesh, color)) }
            ),
        ],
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
            Apparel(Palette.Gold, Millinery.SunHat, Millinery.OnStand(Millinery.SunHat)),
            Apparel(Palette.Sky, Millinery.Cap, Millinery.OnStand(Millinery.Cap)),
            Apparel(Palette.Violet, Millinery.TopHat, Millinery.OnStand(Millinery.TopHat)),
            Apparel(Palette.Pink, Millinery.SunHat, Millinery.OnStand(Millinery.SunHat)),
            Apparel(FurnitureColors.Cherry, Millinery.Cap, Millinery.OnStand(Millinery.Cap)),
        ],
        [Item.ItemType.Bag] =
        [
            Apparel(
                FurnitureColors.Cherry,
                Handbags.Lying(Handbags.Satchel),
                Handbags.Leaning(Handbags.Satchel)
            ),
            Apparel(Palette.Teal, Handbags.Lying(Handbags.Round), Handbags.Leaning(Handbags.Round)),
            Apparel(Palette.Orange, Handbags.Lying(Handbags.Tote), Handbags.Leaning(Handbags.Tote)),
            Apparel(Palette.Violet, Handbags.Lying(Handbags.Satchel), Handbags.Leaning(Handbags.Satchel)),
            Apparel(Palette.Pink, Handbags.Lying(Handbags.Round), Handbags.Leaning(Handbags.Round)),
        ],
    };

    /// <summary>Each variant lists its looks. Apparel has three: carried, on a rack, and in a shopping bag.</summary>
    public static Mesh[][] Variants(Item.ItemType type) => Catalogue[type];

    private static Mesh[] Apparel(Color color, GoodsShape carried, GoodsShape displayed) =>
        [
            new(mesh => carried(mesh, color)),
            new(mesh => displayed(mesh, color)),
            new(mesh => CarrierBag.Build(mesh, color)),
        ];
}
