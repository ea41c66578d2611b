namespace FringeAndFrock.Content;

public enum Uniform
{
    Receptionist,
    Stylist,
    Clerk,
    Assistant,
    StockCarrier,
    PaperCarrier,
}
