using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace FringeAndFrock.Desktop;

/// <summary>The text of the save: one object each for the whole numbers, the fractions and the texts.</summary>
internal static class PreferenceJson
{
    private const string Ints = "ints",
        Floats = "floats",
        Texts = "texts";

    public static void Write(List<Preference> state, IBufferWriter<byte> output)
    {
        using var json = new Utf8JsonWriter(output, new() { Indented = true });
        json.WriteStartObject();

        json.WriteStartObject(Ints);
        foreach (var entry in state)
            if (entry.Int is { } whole)
                json.WriteNumber(entry.Key, whole);
        json.WriteEndObject();

        // JSON has no number for infinity or NaN, so those go as text.
        json.WriteStartObject(Floats);
        foreach (var entry in state)
            if (entry.Float is { } fraction && float.IsFinite(fraction))
                json.WriteNumber(entry.Key, fraction);
            else if (entry.Float is { } other)
                json.WriteString(entry.Key, other.ToString(CultureInfo.InvariantCulture));
        json.WriteEndObject();

        json.WriteStartObject(Texts);
        foreach (var entry in state)
            if (entry.Text is { } text)
                json.WriteString(entry.Key, text);
        json.WriteEndObject();

        json.WriteEndObject();
    }

    /// <summary>
    /// Null for anything but the save's shape, or a save none of whose values can be read. A value that cannot be
    /// read is left out alone, and its key is listed in <paramref name="unreadable"/>; of a key found twice, the
    /// first is kept.
    /// </summary>
    public static List<Preference>? Read(byte[] bytes, out List<string> unreadable)
    {
        List<Preference> state = [];
        HashSet<string> keys = [];
        List<string> left = unreadable = [];
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var (ints, floats, texts) = (Section(Ints), Section(Floats), Section(Texts));
            foreach (var entry in ints)
                Take(entry, value => new(entry.Name, Int: value.GetInt32()));
            foreach (var entry in floats)
                Take(
                    entry,
                    value =>
                        new(entry.Name, Float: float.Parse(value.ToString(), CultureInfo.InvariantCulture))
                );
            foreach (var entry in texts)
                Take(entry, value => new(entry.Name, Text: value.GetString() ?? throw new FormatException()));

            JsonElement.ObjectEnumerator Section(string name) =>
                json.RootElement.GetProperty(name).EnumerateObject();
        }
        catch (Exception flaw)
            when (flaw is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }

        return state.Count > 0 || left.Count == 0 ? state : null;

        void Take(JsonProperty entry, Func<JsonElement, Preference> read)
        {
            try
            {
                var preference = read(entry.Value);
                if (keys.Add(entry.Name))
                {
                    state.Add(preference);
                    return;
                }
            }
            catch (Exception flaw) when (flaw is InvalidOperationException or FormatException) { }

            left.Add(entry.Name);
        }
    }
}
