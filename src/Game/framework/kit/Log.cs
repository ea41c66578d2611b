/*
 * Filters debug output by level: the public methods pair a message with its level and kind, and
 * Write forwards it only if the shared threshold admits it.
 */
namespace VelmoraKit.Common;

/// <summary>The debug log behind a level.</summary>
public static class Log
{
    public static LogLevel LogLevel
    {
        get => Runtime.Current.Shared<Setting>().Level;
        set => Runtime.Current.Shared<Setting>().Level = value;
    }

    public static void Verbose(object? message) => Write(LogLevel.Verbose, LogKind.Message, message);

    public static void Debug(object? message) => Write(LogLevel.Debug, LogKind.Message, message);

    public static void Info(object? message) => Write(LogLevel.Info, LogKind.Message, message);

    public static void Warn(object? message) => Write(LogLevel.Warn, LogKind.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, LogKind.Error, message);

    private static void Write(LogLevel level, LogKind kind, object? message)
    {
        // With the default threshold of Debug (4), Info (3) passes and Verbose (5) is dropped;
        // Suppress (0) drops even Error (1).
        if (LogLevel >= level)
            DebugLog.Write(message, kind);
    }

    private sealed class Setting
    {
        public LogLevel Level = LogLevel.Debug;
    }
}
