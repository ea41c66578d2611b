/*
 * Sends messages to the current game's host; null becomes empty text.
 */
namespace FringeAndFrock.Engine;

public static class DebugLog
{
    public static void Write(object? message, LogKind kind = LogKind.Message) =>
        Runtime.Current.Host.Log(kind, $"{message}");
}
