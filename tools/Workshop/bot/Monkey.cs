namespace FringeAndFrock.Workshop;

/// <summary>
/// A player with no sense at all: taps, drags, second fingers, pauses, failing ads and any button in sight.
/// Now and then it lets the bot play, so that its mischief meets the shop at every point of its growth.
/// </summary>
public sealed class Monkey(Session session, Bot bot, Random random)
{
    private const int SecondFinger = 1;

    private IEnumerator<bool>? antic;

    public void Step()
    {
        while (antic?.MoveNext() != true)
            antic = NextAntic().GetEnumerator();
    }

    /// <summary>Ends whatever it is in the middle of, leaving no finger down, the ads well and the game running.</summary>
    public void Stop()
    {
        antic?.Dispose();
        antic = null;
        SetAds(isEmpty: false, fails: false, slowSeconds: 0);
    }

    private IEnumerable<bool> NextAntic() =>
        random.Next(100) switch
        {
            < 12 => LetBotPlay(),
            < 37 => Drag(finger: 0),
            < 42 => DragWithTwoFingers(),
            < 62 => Tap(AnyPixel()),
            < 93 => TapAnyButton(),
            < 96 => UpsetAds(),
            < 97 => LoseNetwork(),
            _ => Pause(),
        };

    private Vector2 AnyPixel() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private IEnumerable<bool> Frames(int most) => Enumerable.Repeat(true, random.Next(1, most + 1));

    private IEnumerable<bool> LetBotPlay()
    {
        try
        {
            foreach (var frame in Frames(900))
            {
                bot.Step();
                yield return frame;
            }
        }
        finally
        {
            bot.LetGo();
        }
    }

    private IEnumerable<bool> Drag(int finger)
    {
        var pixel = AnyPixel();
        Touches.Press(pixel, finger);
        try
        {
            foreach (var frame in Frames(120))
            {
                if (random.Next(15) == 0)
                    Touches.Move(pixel = AnyPixel(), finger);
                yield return frame;
            }
        }
        finally
        {
            Touches.Release(pixel, finger);
        }
    }

    private IEnumerable<bool> DragWithTwoFingers() =>
        Drag(finger: 0).Zip(Frames(20).Concat(Drag(SecondFinger)), (frame, _) => frame);

    private IEnumerable<bool> Tap(Vector2 pixel)
    {
        new Finger().Tap(pixel);
        return Frames(20);
    }

    private IEnumerable<bool> TapAnyButton()
    {
        var buttons = Scenes.FindAll<Button>(includeHidden: false).FindAll(Finger.CanTap);
        return Tap(buttons.Count == 0 ? AnyPixel() : Finger.PixelOf(buttons[random.Next(buttons.Count)]));
    }

    private IEnumerable<bool> UpsetAds()
    {
        SetAds(isEmpty: random.Next(4) == 0, fails: random.Next(3) == 0, slowSeconds: random.Next(3) * 4);
        return Frames(1);
    }

    private void SetAds(bool isEmpty, bool fails, float slowSeconds)
    {
        var ads = session.Services.Ads;
        (ads.IsEmpty, ads.FailsToDisplay, ads.SlowSeconds) = (isEmpty, fails, slowSeconds);
    }

    private IEnumerable<bool> LoseNetwork() =>
        While(isLost => session.Services.Device.IsNetworkReachable = !isLost, Frames(240));

    private IEnumerable<bool> Pause() => While(SetAway, Frames(60));

    /// <summary>Keeps something switched on for some frames, and switches it off however they end.</summary>
    private static IEnumerable<bool> While(Action<bool> set, IEnumerable<bool> frames)
    {
        set(true);
        try
        {
            foreach (var frame in frames)
                yield return frame;
        }
        finally
        {
            set(false);
        }
    }

    private void SetAway(bool isAway)
    {
        session.Runtime.SetFocused(!isAway);
        session.Runtime.SetPaused(isAway);
    }
}
