/*
 * Reads the public instance fields of an object by reflection and holds each value against the
 * nullability its field declares. The two FaultsIn overloads call each other: one walks fields,
 * the other judges a value and goes down into list entries and a few nested types. Each level puts
 * its own words before the fault.
 */
using System.Collections;
using System.Reflection;

namespace FringeAndFrock.Workshop;

/// <summary>Finds scene fields that are not declared optional, yet lead nowhere.</summary>
public static class ReferenceCheck
{
    public static IEnumerable<string> Of(Component component) =>
        FaultsIn(component).Select(fault => $"{component.Object.Path}: {fault}");

    private static IEnumerable<string> FaultsIn(object owner) =>
        from field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where !field.FieldType.IsValueType
        from fault in FaultsIn(field.GetValue(owner), new NullabilityInfoContext().Create(field))
        select $"{owner.GetType().Name}.{field.Name} {fault}";

    /// <summary>
    /// A null that the declaration allows falls through to the last arm and yields nothing.
    /// </summary>
    private static IEnumerable<string> FaultsIn(object? value, NullabilityInfo declared) =>
        value switch
        {
            null when declared.ReadState == NullabilityState.NotNull => ["is missing"],
            Component { Object: null } => ["is on no object"],
            IList list when declared.GenericTypeArguments is [var entry] => list.Cast<object?>()
                .SelectMany(each => FaultsIn(each, entry))
                .Select(fault => $"has an entry that {fault}"),
            StageButton or CutSetDialog.SelectButton or CutSetDialog.SelectState => FaultsIn(value)
                .Select(fault => $"is incomplete: {fault}"),
            _ => [],
        };
}
