namespace FringeAndFrock.LocalServices;

/// <summary>A journal that ends with the process.</summary>
public sealed class MemoryJournal : IJournal
{
    public List<string> Lines { get; } = [];

    public bool TryAppend(string line)
    {
        Lines.Add(line);
        return true;
    }
}
