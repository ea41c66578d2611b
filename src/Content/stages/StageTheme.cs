namespace FringeAndFrock.Content;

public enum StageTheme
{
    /// <summary>A pastel high-street shop in spring.</summary>
    Blossom,

    /// <summary>A beach pavilion on a boardwalk.</summary>
    Seaside,

    /// <summary>A grand boutique on a city boulevard.</summary>
    Boulevard,
}
