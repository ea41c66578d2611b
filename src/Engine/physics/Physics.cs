/*
 * Answers whether a ray meets the box of any scenery. Raycast normalises the direction, so that
 * the numbers Crosses compares are world distances, and stops at the first box hit. Crosses
 * narrows the stretch of ray that lies inside the box, one axis at a time.
 */
namespace FringeAndFrock.Engine;

public static class Physics
{
    /// <summary>Whether scenery lies on the ray within <paramref name="distance"/>. Round scenery counts as its box.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance)
    {
        direction = direction.NormalizedOrZero();
        foreach (var solid in Runtime.Current.Physics.Scenery)
            if (Crosses(solid.Bounds, origin, direction, distance))
                return true;
        return false;
    }

    private static bool Crosses(in Bounds box, Vector3 origin, Vector3 direction, float distance)
    {
        // For a box 2 to 4 ahead, a distance of 3 leaves the stretch 2 to 3, a hit; a distance of
        // 1 leaves 2 to 1, a miss.
        var (enter, leave) = (0f, distance);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] == 0)
            {
                // The ray never moves along this axis, so its origin must already lie between the
                // two sides, and dividing by zero is avoided.
                if (low > 0 || high < 0)
                    return false;
                continue;
            }
            enter = MathF.Max(enter, MathF.Min(low / direction[axis], high / direction[axis]));
            leave = MathF.Min(leave, MathF.Max(low / direction[axis], high / direction[axis]));
        }
        return enter <= leave;
    }
}
