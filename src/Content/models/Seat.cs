namespace FringeAndFrock.Content;

/// <summary>
/// What every chair, basin and toilet has in common with the sitting motions. Customers walk to the floor in
/// front of a seat, turn round, and hop backwards onto it.
/// </summary>
public static class Seat
{
    /// <summary>From where the customer stands to the middle of the cushion.</summary>
    public const float Setback = 0.7f;

    /// <summary>The top of the cushion.</summary>
    public const float Height = 0.5f;

    /// <summary>How far a customer at the basin leans back from upright, in degrees.</summary>
    public const float BasinRecline = 35;
}
