namespace FringeAndFrock.Engine;

public enum LogKind
{
    Message,
    Warning,
    Error,

    /// <summary>A callback threw. Players play on; tests fail.</summary>
    Exception,
}
