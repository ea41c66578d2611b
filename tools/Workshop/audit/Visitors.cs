namespace FringeAndFrock.Workshop;

/// <summary>Notices customers going into booths and coming out again.</summary>
public sealed class Visitors(IReadOnlyList<Cubicle> booths)
{
    private readonly Customer?[] inside = [.. booths.Select(booth => booth.BeginCustomer)];

    /// <summary>How many have done so since the last call.</summary>
    public (int Entered, int Left) Count()
    {
        var (entered, left) = (0, 0);
        for (var i = 0; i < inside.Length; i++)
        {
            var now = booths[i].BeginCustomer;
            entered += now is not null && now != inside[i] ? 1 : 0;
            left += inside[i] is not null && now != inside[i] ? 1 : 0;
            inside[i] = now;
        }

        return (entered, left);
    }
}
