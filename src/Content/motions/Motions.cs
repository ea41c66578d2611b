/*
 * Turns lists of cues into the animation controllers of workers, skaters and customers. A cue
 * pairs a move with the test of the avatar's parameters that calls for it, and Controller makes a
 * state and a transition of the same name from each. When a state plays, its move gets a new
 * Puppet over the pose to fill. Delegates are added together to layer moves, such as leg work
 * under a chore, and they run from left to right on the same pose.
 */
using static FringeAndFrock.Game.Human;

namespace FringeAndFrock.Content;

/// <summary>The animation controllers of the people. Each lists its motions in order of precedence.</summary>
public static class Motions
{
    /// <summary>
    /// Puppet reads this parameter too, so one value both picks the motion and sets how vigorous
    /// the stride is.
    /// </summary>
    internal static readonly AnimationId Speed = "Speed";

    private const float SlowestWalk = 0.05f;
    /// <summary>
    /// Visits.Sit turns the hop joint half round, so this blend is the time a customer takes to
    /// swing onto a seat or off it.
    /// </summary>
    private const float HopSeconds = 0.32f;
    private static readonly AnimationId HaveItem = "HaveItem";
    private static readonly AnimationId MotionNumber = "MotionNumber";
    private static readonly AnimationId EffectNumber = "EffectNumber";

    /// <summary>
    /// Must stay above the controllers: static initialisers run in the order written, and Worker
    /// and Skating would find null here.
    /// </summary>
    private static readonly Cue[] Work =
    [
        new("Serve", Chores.Serve, Doing(Motion.EntranceWork)),
        new("Cut", Chores.Cut, Doing(Motion.CutWork)),
        new("Lather", Chores.Lather, Doing(Motion.ShampooWork)),
        new("Dry", Chores.Dry, Doing(Motion.DryWork)),
        new("Sweep", Chores.Sweep, Doing(Motion.CutClean)),
        new("Scrub", Chores.Scrub, Doing(Motion.ShampooClean)),
    ];

    /// <summary>The player, who may cross a spot without stopping, goes on walking at work.</summary>
    public static AnimationController Worker { get; } =
        Controller([
            .. Work.Select(cue => cue with { Move = Stepping + cue.Move }),
            .. Travel(Gaits.Walk, Gaits.WalkLaden),
        ]);

    /// <summary>
    /// The deck height goes on last and to each cue, travel and standing included, so the figure is
    /// on the board whatever it does.
    /// </summary>
    public static AnimationController Skating { get; } =
        Controller([
            .. Work.Concat(Travel(Gaits.Skate, Gaits.SkateLaden))
                .Select(cue => cue with { Move = cue.Move + OnBoard }),
        ]);

    /// <summary>
    /// The Enjoying cues must precede the Doing cues for the same motion, whose looser test also
    /// passes: Motion.Cut with effect 1 plays BeCut, and with any other effect AwaitCut.
    /// </summary>
    public static AnimationController Customer { get; } =
        Controller(
            [
                new("BeCut", Visits.BeCut, Enjoying(Motion.Cut, effect: 1)),
                new("BeLathered", Visits.BeLathered, Enjoying(Motion.Shampoo, effect: 2)),
                new("BeDried", Visits.BeDried, Enjoying(Motion.Dry, effect: 3)),
                new("AwaitCut", Visits.AwaitCut, Doing(Motion.Cut)),
                new("AwaitShampoo", Visits.AwaitShampoo, Doing(Motion.Shampoo)),
                new("Sit", Visits.Sit, Doing(Motion.Dry)),
                new("TryOn", Visits.TryOn, Doing(Motion.EntranceWork)),
                .. Travel(Gaits.Walk, Gaits.WalkLaden),
            ],
            HopSeconds
        );

    /// <summary>
    /// Goes before the chore, which may then replace the arms, body turn and hair that the stride
    /// has set, while the legs keep walking.
    /// </summary>
    private static Move Stepping => puppet => Gaits.Stride(puppet);

    /// <summary>
    /// Sets the height alone, which leaves the step back that Sweep puts in the same offset.
    /// </summary>
    private static Move OnBoard => puppet => puppet[Joint.Root].Offset.Y = SkateboardModel.DeckHeight;

    /// <summary>
    /// The tests overlap, so the order decides: Carry before Go, Hold before Stand. Stand accepts
    /// everything, so a cue placed after it would never be chosen.
    /// </summary>
    private static Cue[] Travel(Move light, Move laden) =>
        [
            new("Carry", laden, avatar => IsMoving(avatar) && avatar.GetBool(HaveItem)),
            new("Go", light, IsMoving),
            new("Hold", Gaits.StandLaden, avatar => avatar.GetBool(HaveItem)),
            new("Stand", Gaits.Stand, _ => true),
        ];

    private static bool IsMoving(Animator avatar) => avatar.GetFloat(Speed) > SlowestWalk;

    private static Func<Animator, bool> Doing(Motion motion) =>
        avatar => avatar.GetInt(MotionNumber) == (int)motion;

    private static Func<Animator, bool> Enjoying(Motion motion, int effect) =>
        avatar => avatar.GetInt(MotionNumber) == (int)motion && avatar.GetInt(EffectNumber) == effect;

    /// <summary>The last cue, which applies when no other does, is also the default state.</summary>
    private static AnimationController Controller(Cue[] cues, float blendSeconds = 0.15f) =>
        new(
            [
                .. cues.Reverse()
                    .Select(cue => new AnimationState(
                        cue.Name,
                        (pose, time, avatar) => cue.Move(new(pose, time, avatar))
                    )),
            ],
            [
                .. cues.Select(cue => new AnimationTransition(cue.Name)
                {
                    When = cue.When,
                    BlendSeconds = blendSeconds,
                }),
            ]
        );

    /// <summary>
    /// A record, so that a controller can layer a cue's move using a with-expression and leave the
    /// shared Work list as it is.
    /// </summary>
    private sealed record Cue(AnimationId Name, Move Move, Func<Animator, bool> When);
}
