namespace FringeAndFrock.Content;

internal enum Mood
{
    Glum,
    Calm,
    Pleased,
    Delighted,
    Keen,
}
