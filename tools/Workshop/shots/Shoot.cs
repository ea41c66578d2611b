using System.Runtime.CompilerServices;

namespace FringeAndFrock.Workshop;

/// <summary>One run of the game that is steered from picture to picture.</summary>
internal sealed class Shoot(Session session, Album album) : IDisposable
{
    private const float EntranceSeconds = 0.9f;
    private const float Patience = 3600;

    private readonly Bot bot = new(session);
    private readonly Finger finger = new();

    public Session Session => session;
    public Shop Shop => session.Shop!;

    /// <summary>Photographs this very frame.</summary>
    public void Snap(string name) => album.Add(name);

    /// <summary>Photographs the screen once its widgets have made their entrances, with no ad in the way.</summary>
    public void Take(string name)
    {
        CloseAd();
        for (var frame = 0; frame < EntranceSeconds * Session.FramesPerSecond; frame++)
        {
            Scenes.Find<InterstitialTimer>()?.ResetTimer();
            AdsManager.Instance.UpdateLastShowAdTime();
            session.Step();
        }

        CloseAd();
        Snap(name);
    }

    public void WaitUntil(Func<bool> moment, [CallerArgumentExpression(nameof(moment))] string what = "") =>
        Drive(() => { }, moment, what);

    /// <summary>Hands the game to the bot.</summary>
    public void PlayUntil(Func<bool> moment, [CallerArgumentExpression(nameof(moment))] string what = "")
    {
        Drive(bot.Step, moment, what);
        bot.LetGo();
    }

    /// <summary>Leaves the bot's finger down, so that a picture catches the player in stride.</summary>
    public void PlayFor(float seconds)
    {
        var end = session.Seconds + seconds;
        Drive(bot.Step, () => session.Seconds >= end, "the end of the wait");
    }

    public void BuyUntil(Func<bool> moment, [CallerArgumentExpression(nameof(moment))] string what = "") =>
        Drive(() => Shortcuts.BuyNext(Shop, finger), moment, what);

    public void Tap(Button button)
    {
        Drive(() => Prompts.CloseAd(finger), () => finger.Tap(button), $"a tap on {button.Object.Path}");
        session.Step();
    }

    public void CloseWindow() => WaitUntil(() => !Prompts.CloseWindow(finger));

    public void CloseAd() => WaitUntil(() => !Prompts.CloseAd(finger));

    /// <summary>Puts the player down on the nearest free floor, once the camera is theirs again.</summary>
    public void StandAt(Vector3 place)
    {
        bot.LetGo();
        Drive(() => Prompts.CloseAd(finger), () => InputManager.Main.IsActive, "the end of a camera move");
        var route = new List<Vector2>();
        new PlayerGround().Mesh.FindPath(Shop.PlayerPlace, place.OnGround(), route);
        Shop.Player.HumanPoint.Position = route is [.., var end] ? new(end.X, 0, end.Y) : place;
        Shop.Player.HumanPoint.Rotation = Rotations.Look(-Vector3.UnitZ);
    }

    public void Dispose() => session.Dispose();

    private void Drive(Action act, Func<bool> moment, string what)
    {
        for (var deadline = session.Seconds + Patience; !moment(); session.Step())
        {
            if (session.Exceptions is [var exception, ..])
                throw new ShootException(exception);
            if (session.Seconds > deadline)
                throw new ShootException($"This never came: {what}");
            act();
        }
    }
}
