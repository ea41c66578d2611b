/*
 * Defines the stage menu's animation states and the transitions between them, and creates an
 * animator for one set of widgets. The "ActiveToggle" trigger opens a closed menu and closes an
 * open one, "Close" only closes, and the "DialogActive" flag moves an open menu to its question
 * and back. The pose methods find widgets by position, so the constants and the list built in For
 * have to agree.
 */
namespace FringeAndFrock.Content;

/// <summary>How the stage menu opens, deals out its tiles, asks its question and closes.</summary>
internal static class StageMenuMotion
{
    /// <summary>
    /// Positions in the list that For passes to the animator. The slots come last because their
    /// number varies.
    /// </summary>
    private const int Card = 0,
        Shade = 1,
        Question = 2,
        FirstSlot = 3;
    private const float TurnSeconds = 0.06f;
    private const float PopSeconds = 0.28f;

    private static readonly AnimationId Closed = "UI_MapMenu_Disable";
    private static readonly AnimationId Opening = "UI_MapMenu_Enable";
    private static readonly AnimationId Asking = "UI_MapMenu_Dialog";
    private static readonly AnimationId Declined = "UI_MapMenu_Back";
    private static readonly AnimationId Toggle = "ActiveToggle";

    private static readonly AnimationController Controller = new(
        [
            new(Closed, PoseClosed),
            new(Opening, PoseOpening),
            new(Asking, (pose, time, _) => pose[Question].Scale = Popped(time)),
            new(Declined, (pose, _, _) => HideQuestion(pose)),
        ],
        [
            new(Opening)
            {
                // Limiting this transition to Closed lets the same trigger mean the opposite
                // elsewhere: from any other state it falls to the next entry, which closes the
                // menu.
                From = Closed,
                Trigger = Toggle,
                BlendSeconds = 0,
            },
            new(Closed) { Trigger = Toggle },
            new(Closed) { Trigger = "Close" },
            new(Asking) { When = animator => animator.State != Closed && animator.GetBool("DialogActive") },
            new(Declined) { From = Asking },
        ]
    );

    public static Animator For(Widget card, Widget shade, Widget question, IEnumerable<Widget> slots) =>
        new(Controller, [card, shade, question, .. slots]) { IsAlwaysPosed = true };

    private static void PoseClosed(Span<JointPose> pose, float time, Animator animator)
    {
        HideQuestion(pose);
        pose[Card].Scale = Vector3.Zero;
    }

    private static void PoseOpening(Span<JointPose> pose, float time, Animator animator)
    {
        HideQuestion(pose);
        pose[Card].Scale = Popped(time);
        // Time is lowered before each use, so the first slot starts 0.06 s after the card and the
        // second 0.12 s after. With four slots the last one starts at 0.24 s and is full size at
        // 0.52 s.
        for (var slot = FirstSlot; slot < pose.Length; slot++)
            pose[slot].Scale = Popped(time -= TurnSeconds);
    }

    private static void HideQuestion(Span<JointPose> pose) =>
        (pose[Shade].Opacity, pose[Question].Scale) = (0, Vector3.Zero);

    /// <summary>
    /// Zero or negative time gives zero scale, which keeps a slot hidden until its turn. Past
    /// PopSeconds the progress is held at 1, so the widget stays at its final size.
    /// </summary>
    private static Vector3 Popped(float time) =>
        time <= 0 ? Vector3.Zero : new(Ease.OutBack.At(MathF.Min(time / PopSeconds, 1)));
}
