namespace FringeAndFrock.Content;

/// <summary>How a pad shows what it sells.</summary>
/// <param name="Rank">The level that an upgrade leads to; 0 for something new.</param>
public sealed record Offer(Picture Icon, Color Color, int Rank = 0)
{
    public static readonly Offer Room = new(Icons.Door, Palette.Coral);
    public static readonly Offer NextStage = new(Icons.Map, Palette.Sky);

    public static Offer Facility(Picture icon, int rank = 0) => new(icon, Palette.Violet, rank);

    public static Offer Staff(int rank = 0) => new(Icons.Staff, Palette.Teal.Deeper(0.25f), rank);
}
