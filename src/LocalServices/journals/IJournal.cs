namespace FringeAndFrock.LocalServices;

/// <summary>Somewhere to keep lines of text, the newest last.</summary>
public interface IJournal
{
    /// <summary>False when the line could not be kept.</summary>
    bool TryAppend(string line);
}
