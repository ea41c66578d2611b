/*
 * Builds the warning pill on a canvas of its own and gives its parts to an InterstitialTimer. The
 * timer holds the seconds label and the animator, whose IsActive flag decides whether the pill
 * shows.
 */
namespace FringeAndFrock.Content;

/// <summary>The pill that warns of an interstitial in its last seconds.</summary>
internal static class AdCountdown
{
    private static readonly SvgPicture Pill = Skin.Pill(214, 54, Gloss.Violet);
    private static readonly SvgPicture Dial = Skin.Pill(44, 44, Gloss.Gold);

    /// <summary>
    /// Hidden shrinks the pill to nothing, while Shown changes nothing and so leaves it at its
    /// built size. OutBack overshoots a little, which makes the pill pop.
    /// </summary>
    private static readonly AnimationController PopsIn = new(
        [
            new("Hidden", static (pose, _, _) => pose[0].Scale = Vector3.Zero),
            new("Shown", static (_, _, _) => { }),
        ],
        [
            new("Shown")
            {
                When = static animator => animator.GetBool("IsActive"),
                BlendSeconds = 0.3f,
                Ease = Ease.OutBack,
            },
            new("Hidden"),
        ]
    );

    public static void Build()
    {
        var screen = Canvas.OnScreen("Ad countdown", CanvasOrder.AdCountdown);
        var pill = screen.SafeArea().Show("Pill", Pill, new(0, -132), anchor: Anchors.Top).Widget;
        pill.Show("Video", Icons.Video, new(-74, 1), 0.66f);
        pill.Write("Warning", "Ad in", TextStyles.On(Gloss.Violet, 27), new(0, 2));
        var dial = pill.Show("Dial", Dial, new(78, 0)).Widget;
        // The timer and animator sit on the screen, not on the pill that is scaled away.
        screen.Add(
            new InterstitialTimer
            {
                timeViewer = dial.Write("Seconds", "", new(27, Palette.Ink), new(0, 1), 32),
                animator = screen.Add(new Animator(PopsIn, pill)),
            }
        );
    }
}
