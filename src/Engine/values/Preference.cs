namespace FringeAndFrock.Engine;

/// <summary>One stored entry. Exactly one of the three values is set.</summary>
public readonly record struct Preference(
    string Key,
    int? Int = null,
    float? Float = null,
    string? Text = null
);
