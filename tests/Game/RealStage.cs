/*
 * Boots a whole stage through a Session and drives it frame by frame from outside. The waiting
 * methods end up in Drive, which checks a condition, acts, steps one frame and fails once the time
 * allowed has passed. They differ in the act: nothing, a bot that plays, purchases, or closing
 * ads. Disposing also fails the test if the session has collected an exception.
 */
using System.Runtime.CompilerServices;
using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

/// <summary>A real stage, booted the real way, with short cuts to any point of its progression.</summary>
public sealed class RealStage : IDisposable
{
    private readonly Session session;
    private readonly Finger finger = new();

    private RealStage(Session session)
    {
        this.session = session;
        session.Boot();
        Settle();
    }

    /// <summary>
    /// Read from the session on each call, since a restart boots the stage anew; do not hold on to
    /// an earlier one.
    /// </summary>
    public Workshop.Shop Shop => session.Shop!;
    public List<UnlockArea> Pads => Shop.Pads;
    public DataManager Data => Shop.Data;
    /// <summary>
    /// Throws when no pad is open.
    /// </summary>
    public UnlockArea OpenPad => Shop.OpenPads.First();

    public int Money
    {
        get => Data.money.Value;
        set => Data.money.Value = value;
    }

    public static RealStage NewGame() => new(new Session());

    public static RealStage Taught(string stage = "Level1") => new(Session.InStage(stage));

    /// <summary>
    /// Moves the player there without a walk and steps no frame, so the caller must run the game
    /// before the spot can react.
    /// </summary>
    public static void StandOn(Component spot) => Player.Main.HumanPoint.Position = spot.Position;

    public static void PayFor(UnlockArea pad) =>
        pad.Pay(pad.NeedCoin.Value, null, pad.NeedPaper.Value, null, isReward: true);

    public void RunFor(float seconds) => session.RunFor(seconds);

    public void RunUntil(
        Func<bool> condition,
        float within = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Drive(() => { }, condition, within, what);

    public void PlayUntil(
        Func<bool> condition,
        float within = 600,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var bot = new Bot(session);
        Drive(bot.Step, condition, within, what);
        // The bot may still be steering when the condition comes true.
        bot.LetGo();
    }

    /// <summary>Buys whatever opens for free, and answers dialogs and ads, until the condition holds.</summary>
    public void BuyUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Drive(() => Shortcuts.BuyNext(Shop, finger), condition, within: 600, what);

    /// <summary>Waits for the button to come within reach, closing any interstitial in the way.</summary>
    public void Tap(Button button)
    {
        // The tap is the condition itself: it is tried before each frame, and an ad is closed only
        // after a try has failed. The step that follows lets the game take the tap in.
        Drive(
            () => Prompts.CloseAd(finger),
            () => finger.Tap(button),
            within: 20,
            $"{button.Object.Path} can be tapped"
        );
        session.Step();
    }

    /// <summary>Sits through the rewarded ad that is coming.</summary>
    public void WatchAd()
    {
        // Waiting only for the screen to be clear would end at once, before the ad has come.
        RunUntil(() => Prompts.FullScreen is not null, within: 5);
        RunUntil(() => Prompts.FullScreen is null);
    }

    /// <summary>
    /// The condition does the closing, so this goes on until a try finds nothing to close.
    /// </summary>
    public void CloseAd() => RunUntil(() => !Prompts.CloseAd(finger));

    public void Nudge()
    {
        finger.Steer(Vector2.UnitX);
        // A frame between steering and lifting lets the game see the tilt.
        session.Step();
        finger.Lift();
        session.Step();
    }

    public void Restart(
        bool crash = false,
        TimeSpan away = default,
        Action<LocalServices.SimulatedServices>? prepare = null
    )
    {
        finger.Lift();
        session.Restart(crash, away);
        // Runs after the services are back but before the boot, so the stage starts up with
        // whatever it changes.
        prepare?.Invoke(session.Services);
        session.Boot();
        Settle();
    }

    public void Dispose()
    {
        // Disposed first, so that exceptions thrown while shutting down count as well.
        session.Dispose();
        Assert.Empty(session.Exceptions);
    }

    /// <summary>Lets the replayed purchases finish, and the time pass in which cameras do not move.</summary>
    private void Settle() => RunFor(1.1f);

    private void Drive(Action act, Func<bool> condition, float within, string what)
    {
        // A condition that already holds costs no frame, and it is checked once more after the
        // last frame allowed.
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(
                frames * Session.FrameSeconds <= within,
                $"After {within} s, still not: {what}\n{string.Join('\n', session.Exceptions)}"
            );
            act();
            session.Step();
        }
    }
}
