using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace FringeAndFrock.LocalServices;

/// <summary>Puts events into a journal as lines of JSON. If the journal refuses them, it warns once and play goes on.</summary>
internal sealed class EventWriter(IJournal journal, Action warn)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private bool hasWarned;

    public void Write(string name, object? details = null)
    {
        var line = JsonSerializer.SerializeToNode(details, Format) as JsonObject ?? [];
        line.Insert(0, "time", Clock.Now);
        line.Insert(1, "event", name);
        if (journal.TryAppend(line.ToJsonString()) || hasWarned)
            return;

        hasWarned = true;
        warn();
    }
}
