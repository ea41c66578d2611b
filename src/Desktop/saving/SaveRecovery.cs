using System.Text.Encodings.Web;
using System.Text.Json;

namespace FringeAndFrock.Desktop;

/// <summary>What the game plays on after a start on a faulty save, and what became of the files it came from.</summary>
/// <param name="Damaged">The files to be set aside, as they were found.</param>
internal sealed record SaveRecovery(List<Preference> State, SaveFault Fault, List<string> Damaged)
{
    /// <summary>The keys taken from the last good copy.</summary>
    public List<string> Restored { get; init; } = [];

    /// <summary>The keys that neither file could give, which start afresh.</summary>
    public List<string> Lost { get; init; } = [];

    public List<string> SetAside { get; init; } = [];

    /// <summary>Why what is played could not be put on the disk at once.</summary>
    public Exception? Failure { get; init; }

    public string Warning(string folder) =>
        $"The save in {folder} {Finding}{Listed(" Taken from its last good copy", Restored)}{Listed(" Lost", Lost)} {Outcome}";

    private string Finding =>
        Fault switch
        {
            SaveFault.UnreadableValues => "has values that cannot be read.",
            SaveFault.DamagedCopyUsed => "is damaged; its last good copy is used.",
            SaveFault.MissingCopyUsed => "is missing; its last good copy is used.",
            SaveFault.DamagedCopyDamaged => "is damaged, and so is its last good copy, so a new game begins.",
            SaveFault.DamagedNoCopy => "is damaged and there is no good copy, so a new game begins.",
            SaveFault.MissingCopyDamaged =>
                "is missing and its last good copy is damaged, so a new game begins.",
            _ => throw new InvalidOperationException($"A save found as {Fault} has nothing to warn of."),
        };

    private string Outcome
    {
        get
        {
            var (subject, verb) = Damaged.Count == 1 ? ("It", "is") : ("They", "are");
            var asideAs = $"set aside as {string.Join(" and ", SetAside.Select(Path.GetFileName))}";
            if (Failure is null)
                return $"{subject} {verb} {asideAs}.";

            var outcome =
                SetAside.Count == 0 ? $"{subject} cannot be set aside"
                : SetAside.Count < Damaged.Count ? $"One is {asideAs}, the other cannot be"
                : $"{subject} {verb} {asideAs}, but what the game plays on cannot be written";
            return $"{outcome}: {Failure.Message}";
        }
    }

    /// <summary>
    /// A key comes from the file, so it is written as JSON writes it: a line break or a control sign in it cannot
    /// split the warning or steer the terminal.
    /// </summary>
    private static string Listed(string heading, IEnumerable<string> keys) =>
        keys.Distinct().ToList() is { Count: > 0 } named
            ? $"{heading}: {string.Join(", ", named.Select(key => $"\"{JsonEncodedText.Encode(key, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\""))}."
            : "";
}
