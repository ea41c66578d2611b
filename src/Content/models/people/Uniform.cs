namespace FringeAndFrock.Content;

/// <summary>The jobs, each of which has its own hat and colour.</summary>
public enum Uniform
{
    Receptionist,
    Stylist,
    Clerk,
    Assistant,
    StockCarrier,
    PaperCarrier,
}
