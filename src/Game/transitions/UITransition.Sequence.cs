using static FringeAndFrock.Game.UITransition.StateOption;

namespace FringeAndFrock.Game;

public partial class UITransition
{
    /// <summary>The children in the order they show or hide, each with the time it waits for its turn.</summary>
    private IEnumerable<(UITransition Child, float Wait)> InSequence(
        PlayMode mode,
        Func<UITransition, StateOption> optionOf
    )
    {
        var option = optionOf(this);
        var takeTurns = mode != PlayMode.Skip && option.m_SortChildrenBy != SortChildrenBy.None;
        var wait = 0f;
        foreach (var child in GetSortedChildren(option.m_SortChildrenBy))
            if (takeTurns && !optionOf(child).m_IgnoreParent)
                yield return (child, wait += option.m_ChildDelaySequencial);
            else
                yield return (child, 0);
    }

    private IEnumerable<UITransition> GetSortedChildren(SortChildrenBy method) =>
        children.OrderBy(child =>
            method switch
            {
                SortChildrenBy.Hierarchy => child.Object.SiblingIndex,
                SortChildrenBy.HierarchyDesc => -child.Object.SiblingIndex,
                SortChildrenBy.PositionX => child.Position.X,
                SortChildrenBy.PositionXDesc => -child.Position.X,
                SortChildrenBy.PositionY => child.Position.Y,
                SortChildrenBy.PositionYDesc => -child.Position.Y,
                _ => 0,
            }
        );

    /// <summary>The timing of showing, or of hiding.</summary>
    public sealed class StateOption
    {
        public float m_AdditionalDelay;

        /// <summary>Starts with its parent instead of waiting its turn.</summary>
        public bool m_IgnoreParent;
        public SortChildrenBy m_SortChildrenBy;

        /// <summary>The time from one child to the next. The first waits it too.</summary>
        public float m_ChildDelaySequencial;

        public enum SortChildrenBy
        {
            /// <summary>All at once.</summary>
            None,
            Hierarchy,
            HierarchyDesc,
            PositionX,
            PositionXDesc,
            PositionY,
            PositionYDesc,
        }
    }
}
