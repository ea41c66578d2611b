/*
 * Pairs an event name with a parameter map held by reference, so later changes to it show through.
 */
namespace Velmora.Analytics;

/// <summary>A named event with its parameters.</summary>
public readonly struct GameEvent(string eventName, Dictionary<string, object?> eventParams)
{
    public readonly string eventName = eventName;
    public readonly Dictionary<string, object?> eventParams = eventParams;

    public GameEvent(string eventName)
        : this(eventName, []) { }
}
