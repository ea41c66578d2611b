/*
 * Turns a record into JSON text under a preference key and back, with a fallback in place of a
 * failure.
 */
using System.Text.Json;

namespace FringeAndFrock.Game;

/// <summary>Plain records as JSON text in the preferences.</summary>
internal static class JsonPreferences
{
    /// <summary>
    /// The serializer skips public fields by default, and records that keep their data in fields
    /// would be stored empty.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static void Write<T>(string key, T record) =>
        Preferences.SetString(key, JsonSerializer.Serialize(record, Options));

    /// <summary>Absent and unreadable text both give <paramref name="fallback"/>.</summary>
    public static T Read<T>(string key, T fallback)
    {
        try
        {
            // The text "null" is valid JSON but yields no record, so it gives the fallback as
            // well.
            return Preferences.GetString(key) is { Length: > 0 } text
                ? JsonSerializer.Deserialize<T>(text, Options) ?? fallback
                : fallback;
        }
        catch (Exception failure)
            when (failure is JsonException or NotSupportedException or InvalidOperationException)
        {
            return fallback;
        }
    }
}
