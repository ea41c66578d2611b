namespace FringeAndFrock.Game;

/// <summary>
/// A stage cannot be put together as described. Each fault names the room, row or list at fault; the message
/// holds them all on one line.
/// </summary>
public sealed class WiringException(IReadOnlyList<string> faults) : Exception(string.Join(" ", faults))
{
    public WiringException(string fault)
        : this([fault]) { }

    public IReadOnlyList<string> Faults => faults;
}
