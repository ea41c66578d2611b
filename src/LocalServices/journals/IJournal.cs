namespace FringeAndFrock.LocalServices;

/// <summary>Somewhere to keep lines of text, the newest last.</summary>
public interface IJournal
{
    /// <summary>
    /// False when the line could not be kept. A journal whose place has gone loses the line and says nothing, as
    /// what took its place away has its own say.
    /// </summary>
    bool TryAppend(string line);
}
