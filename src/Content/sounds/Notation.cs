namespace FringeAndFrock.Content;

/// <summary>Reads music written as text.</summary>
internal static class Notation
{
    private const string Scale = "C D EF G A B";

    /// <summary>A name such as "C4" (middle C), "F#5" or "Bb3" as semitones.</summary>
    public static int Key(string name) =>
        12 * (name[^1] - '0' + 1)
        + Scale.IndexOf(name[0])
        + name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };

    public static int[] Keys(string names) => Array.ConvertAll(names.Split(' '), Key);

    /// <summary>One word to a step: a name strikes a note, "-" holds it and "." rests.</summary>
    public static IEnumerable<(int Key, int Step, int Steps)> Notes(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
            if (words[step] is not ("-" or "."))
                yield return (
                    Key(words[step]),
                    step,
                    1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count()
                );
    }
}
