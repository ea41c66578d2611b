namespace VelmoraKit.Common;

/// <summary>How much the kit's log lets through; each level includes the lower ones.</summary>
public enum LogLevel : byte
{
    Verbose = 5,
    Debug = 4,
    Info = 3,
    Warn = 2,
    Error = 1,
    Suppress = 0,
}
