using System.Reflection;

namespace FringeAndFrock.Engine;

/// <summary>What the life cycle needs to know of a component class, worked out once.</summary>
internal sealed class ComponentKind(Type type, LifeOrder order)
{
    public int CreationRank { get; } = Rank(type, order.Creation);
    public int FirstFrameRank { get; } = Rank(type, order.FirstFrame);
    public bool HasFirstFrame { get; } = Overrides(type, nameof(Component.OnFirstFrame));

    /// <summary>Whether it takes each repeated step, indexed by <see cref="LifeStep"/>.</summary>
    public bool[] Takes { get; } =
    [
        Overrides(type, nameof(Component.OnPhysicsStep)),
        Overrides(type, nameof(Component.OnFrame)),
        Overrides(type, nameof(Component.OnLateFrame)),
    ];

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);

    private static int Rank(Type type, Type[][] ranks)
    {
        if (type.Assembly == typeof(Component).Assembly)
            return -1;

        for (var each = type; each is not null; each = each.BaseType)
            if (Array.FindIndex(ranks, rank => rank.Contains(each)) is >= 0 and var index)
                return index;
        return ranks.Length;
    }
}
