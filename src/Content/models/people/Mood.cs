namespace FringeAndFrock.Content;

/// <summary>The expression painted on a face.</summary>
internal enum Mood
{
    Glum,
    Calm,
    Pleased,
    Delighted,
    Keen,
}
