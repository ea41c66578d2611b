namespace FringeAndFrock.Content;

/// <summary>The money of a stage: the colours of the coins on its floor, and their picture on the screen.</summary>
public sealed class StageCoin
{
    private StageCoin(Color dark, Color light, Gloss metal, string emblem)
    {
        Material = Material.TwoTone(dark, light);
        Icon = Icons.Coin(metal, emblem);
        Heap = Icons.CoinHeap(metal, emblem);
    }

    public static StageCoin Gold { get; } =
        new(Color.Hex(0xE07800), Color.Hex(0xFFEB5C), Gloss.Gold, Sketch.StarPath(12, 6.3f));

    public static StageCoin Aquamarine { get; } =
        new(
            Color.Hex(0x0648B0),
            Color.Hex(0x5CF0FF),
            Gloss.Aqua,
            "M-4 10V7L-11 0Q-12 -6 -6 -7Q0 -14 6 -7Q12 -6 11 0L4 7V10Z"
        );

    public static StageCoin Amethyst { get; } =
        new(Color.Hex(0x7A0FB8), Color.Hex(0xFF7AD9), Gloss.Amethyst, "M-6 -8H6L11 -2L0 11L-11 -2Z");

    /// <summary>Colours the greys of <see cref="TokenModels.Coin"/>.</summary>
    public Material Material { get; }

    public SvgPicture Icon { get; }

    /// <summary>What a present of money shows.</summary>
    public SvgPicture Heap { get; }
}
