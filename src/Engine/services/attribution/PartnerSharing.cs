namespace FringeAndFrock.Engine;

/// <summary>What may be passed on to whom. <paramref name="IsEnabled"/> is the overall switch, if it is set.</summary>
public sealed record PartnerSharing(bool? IsEnabled)
{
    public List<(string Partner, string Name, string Value)> Options { get; } = [];
}
