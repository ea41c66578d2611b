using System.Reflection;

namespace FringeAndFrock.Workshop;

/// <summary>
/// Finds a stage or a progression table that the list of stages leaves out, a stage out of its place, a stage or a
/// theme without a name, and two stages or two themes that go by one name.
/// </summary>
public static class StageListCheck
{
    private const string List = $"{nameof(Stages)}.{nameof(Stages.All)}";

    public static IEnumerable<string> Run(IReadOnlyList<Stage> listed) => Run(listed, Defined(), Tables());

    /// <param name="defined">Every stage that is written, by where it is written.</param>
    /// <param name="tables">The stages' files that hold a table, by the name of the stage they are for.</param>
    public static IEnumerable<string> Run(
        IReadOnlyList<Stage> listed,
        IEnumerable<(string Where, Stage Stage)> defined,
        IEnumerable<string> tables
    )
    {
        foreach (var (index, stage) in listed.Index())
            if (stage.Number != index + 1)
                yield return $"{stage.Name}: is stage {index + 1} in {List}, but its number is {stage.Number}";
        foreach (var (where, stage) in defined)
            if (!listed.Contains(stage))
                yield return $"{stage.Name}: {where} is not in {List}, so nobody plays it";
        foreach (var table in tables)
            if (!listed.Any(stage => $"{stage.Name}.tsv" == table))
                yield return $"{table}: is the progression table of no stage in {List}";
        foreach (var stage in listed.Where(stage => IsBlank(stage.Title)))
            yield return $"{stage.Name}: has no title, so its tile in the stage menu has no name";
        var titled = listed.Where(stage => !IsBlank(stage.Title));
        foreach (var (stage, first) in Repeats(titled, stage => stage.Title))
            yield return $"{stage.Name}: is called \"{stage.Title}\" in the stage menu, as {first.Name} is";
        // Stages may share a theme; it is a theme without a name, or two themes of one, that the check's messages
        // cannot tell apart.
        var themed = listed.DistinctBy(stage => stage.Theme).ToList();
        foreach (var stage in themed.Where(stage => IsBlank(stage.Theme.Name)))
            yield return $"{stage.Name}: its theme has no name, so a fault found in it cannot say which theme it is";
        var named = themed.Where(stage => !IsBlank(stage.Theme.Name));
        foreach (var (stage, first) in Repeats(named, stage => stage.Theme.Name))
            yield return $"{stage.Name}: its theme and {first.Name}'s are two themes named {stage.Theme.Name}";
    }

    private static bool IsBlank(string? name) => string.IsNullOrWhiteSpace(name);

    /// <summary>Each stage that has what an earlier one has already, with the first to have it.</summary>
    private static IEnumerable<(Stage Stage, Stage First)> Repeats(
        IEnumerable<Stage> stages,
        Func<Stage, string> what
    ) => stages.GroupBy(what).SelectMany(alike => alike.Skip(1).Select(stage => (stage, alike.First())));

    private static IEnumerable<(string Where, Stage Stage)> Defined() =>
        from type in typeof(Stage).Assembly.GetTypes()
        from property in type.GetProperties(
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        )
        where property.PropertyType == typeof(Stage)
        select ($"{type.Name}.{property.Name}", (Stage)property.GetValue(null)!);

    private static IEnumerable<string> Tables() =>
        typeof(Stage)
            .Assembly.GetManifestResourceNames()
            .Where(file => file.EndsWith(".tsv", StringComparison.Ordinal));
}
