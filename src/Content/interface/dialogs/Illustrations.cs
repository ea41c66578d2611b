namespace FringeAndFrock.Content;

/// <summary>What a new level opens, as pictures of one size.</summary>
internal static class Illustrations
{
    public static readonly Vector2 Size = Shopfronts.Seaside.Size * 1.8f;

    public static readonly Picture HaircutRoom = Shopfronts.BlossomStreet;
    public static readonly Picture ApparelRoom = Shopfronts.Boulevard;
    public static readonly Picture NextStage = Shopfronts.Seaside;
    public static readonly Picture ComingSoon = Shopfronts.Unbuilt;
}
