/*
 * Poses the joints of the fitting room and the toilet for the phase they are in. Each controller
 * has one state per phase, and an integer on the animator named "phase" selects it. The pose
 * functions write into the span they are given and keep nothing between calls; movement comes from
 * time alone. Parts that a phase doesn't need are hidden by scaling them to zero.
 */
namespace FringeAndFrock.Content;

/// <summary>The three phases of each booth. The joints are in the order that <see cref="BoothModels"/> lists them.</summary>
internal static class BoothMotions
{
    private const int Left = 0,
        Right = 1;
    /// <summary>
    /// Indices 2 and 3 mean clothes in the fitting room but signs in the toilet, so a constant
    /// belongs to one booth's poses.
    /// </summary>
    private const int StrewnClothes = 2,
        TossedShirt = 3;
    private const int VacantSign = 2,
        EngagedSign = 3,
        NoPaperSign = 4;

    private const float OpenDoorAngle = 76;
    private const float GatheredCurtainWidth = 0.36f;

    private static readonly AnimationId Phase = "phase";

    public static readonly AnimationController FittingRoom = ByPhase(
        new("Free", Free),
        new("Changing", Changing),
        new("Untidy", Untidy)
    );

    public static readonly AnimationController Toilet = ByPhase(
        new("Vacant", Vacant),
        new("Engaged", Engaged),
        new("No paper", NoPaper)
    );

    /// <summary>
    /// A state's position in the list is the phase number that selects it, so reordering the states
    /// changes their meaning. A number beyond the list meets no condition.
    /// </summary>
    private static AnimationController ByPhase(params AnimationState[] states) =>
        new(
            states,
            [
                .. states.Select(
                    (state, phase) =>
                        new AnimationTransition(state.Name)
                        {
                            When = animator => animator.GetInt(Phase) == phase,
                            BlendSeconds = 0.3f,
                        }
                ),
            ]
        );

    private static void Free(Span<JointPose> pose, float time, Animator animator)
    {
        // The curtains are gathered and the flying shirt hidden just as when untidy; the clothes
        // on the floor are the difference.
        Untidy(pose, time, animator);
        pose[StrewnClothes].Scale = Vector3.Zero;
    }

    private static void Changing(Span<JointPose> pose, float time, Animator animator)
    {
        // Swings between -1 and 7 degrees. The other curtain has another speed and offset, so the
        // two don't move in step.
        pose[Left].Turn = new(3 + 4 * MathF.Sin(time * 11), 0, 1.2f * MathF.Sin(time * 7));
        pose[Right].Turn = new(3 + 4 * MathF.Sin(time * 9 + 2), 0, 1.2f * MathF.Sin(time * 7 + 0.6f));
        pose[StrewnClothes].Scale = Vector3.Zero;

        // Runs from 0 to 1 about every 1.1 seconds, then starts again.
        var flight = time * 0.9f % 1;
        var arc = MathF.Sin(flight * MathF.PI);
        pose[TossedShirt].Offset = new(flight - 0.5f, 1.5f + 1.3f * arc, 0);
        pose[TossedShirt].Turn.Z = 90 - 180 * flight;
        // Full size from a sixth to five sixths of the flight and nothing at either end, which
        // hides the jump from x 0.5 back to -0.5.
        pose[TossedShirt].Scale = new(MathF.Min(1, 2 * arc));
    }

    private static void Untidy(Span<JointPose> pose, float time, Animator animator)
    {
        pose[Left].Scale.X = pose[Right].Scale.X = GatheredCurtainWidth;
        pose[TossedShirt].Scale = Vector3.Zero;
    }

    private static void Vacant(Span<JointPose> pose, float time, Animator animator) =>
        Stall(pose, OpenDoorAngle, VacantSign);

    private static void Engaged(Span<JointPose> pose, float time, Animator animator) =>
        Stall(pose, doorAngle: 0, EngagedSign);

    private static void NoPaper(Span<JointPose> pose, float time, Animator animator)
    {
        Stall(pose, OpenDoorAngle, NoPaperSign);
        // The absolute value makes the sign bounce off its resting height, twice for each full
        // swing of the turn below.
        pose[NoPaperSign].Offset.Y = 0.16f * MathF.Abs(MathF.Sin(time * 4));
        pose[NoPaperSign].Turn.Z = 6 * MathF.Sin(time * 4);
    }

    private static void Stall(Span<JointPose> pose, float doorAngle, int shownSign)
    {
        pose[Left].Turn.Y = doorAngle;
        pose[Right].Turn.Y = -doorAngle;
        // Relies on the three sign constants being consecutive. Every sign gets a scale, so
        // exactly the shown one is visible.
        for (var sign = VacantSign; sign <= NoPaperSign; sign++)
            pose[sign].Scale = sign == shownSign ? Vector3.One : Vector3.Zero;
    }
}
