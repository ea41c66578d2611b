namespace FringeAndFrock.Content;

/// <summary>The joints that customers have besides, each carrying something that the salon puts on them.</summary>
internal enum Treat
{
    Cape = Joint.Root + 1,
    Foam,
    Snippets,
    Bubbles,
    Breeze,

    /// <summary>The first of the joints that move the snippets, the bubbles or the breeze about.</summary>
    FirstMote,
}
