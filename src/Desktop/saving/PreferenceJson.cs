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

    /// <summary>Null for anything but a whole save.</summary>
    public static List<Preference>? Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            List<Preference> state =
            [
                .. Section(Ints).Select(entry => new Preference(entry.Name, Int: entry.Value.GetInt32())),
                .. Section(Floats)
                    .Select(entry => new Preference(
                        entry.Name,
                        Float: float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture)
                    )),
                .. Section(Texts)
                    .Select(entry => new Preference(
                        entry.Name,
                        Text: entry.Value.GetString() ?? throw new FormatException()
                    )),
            ];
            return state.DistinctBy(entry => entry.Key).Count() == state.Count ? state : null;

            JsonElement.ObjectEnumerator Section(string name) =>
                json.RootElement.GetProperty(name).EnumerateObject();
        }
        catch (Exception flaw)
            when (flaw
                    is JsonException
                        or KeyNotFoundException
                        or InvalidOperationException
                        or FormatException
            )
        {
            return null;
        }
    }
}
