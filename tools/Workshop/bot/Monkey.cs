namespace FringeAndFrock.Workshop;

/// <summary>
/// A player with no sense at all: taps, drags, second fingers, pauses, failing ads and any button in sight.
/// Now and then it lets the bot play, so that its mischief meets the shop at every point of its growth.
/// </summary>
public sealed class Monkey(Session session, Bot bot, Random random)
{
    private const int SecondFinger = 1;

    private IEnumerator<bool>? antic;
    private List<SceneObject> offers = [];

    public void Step()
    {
        while (antic?.MoveNext() != true)
        {
            offers = Scenes.FindAll<RewardButton>().ConvertAll(offer => offer.Object);
            antic = NextAntic().GetEnumerator();
        }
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
            < 9 when !IsOffered() => LetBotPlay(),
            < 11 when !IsOffered() => ChaseOffer(),
            < 14 => Frames(400),
            < 37 => Drag(finger: 0),
            < 42 => DragWithTwoFingers(),
            < 62 => Tap(AnyPixel()),
            < 93 => TapAnyButton(),
            < 96 => UpsetAds(),
            < 97 => LoseNetwork(),
            _ => Pause(),
        };

    /// <summary>A reward is on offer, or its ad is running. The bot would turn it down.</summary>
    private bool IsOffered() =>
        session.Services.Ads.OnScreen is { IsRewarded: true }
        || offers.Exists(offer => offer.IsActiveInHierarchy);

    private IEnumerable<bool> ChaseOffer()
    {
        var gifts = Scenes.FindAll<RewardItem>().Where(gift => gift.IsActive);
        List<Component> places = [.. gifts, .. session.Shop?.OpenPads ?? []];
        if (places.Count > 0)
            bot.Errand = new(
                "loiter",
                places[random.Next(places.Count)].Object,
                Worth: 0,
                IsDone: () => false
            );
        return LetBotPlay();
    }

    private Vector2 AnyPixel() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private IEnumerable<bool> Frames(int most) => Enumerable.Repeat(true, random.Next(1, most + 1));

    private IEnumerable<bool> LetBotPlay()
    {
        try
        {
            foreach (var frame in Frames(900).TakeWhile(_ => !IsOffered()))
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
        var trouble = random.Next(8);
        SetAds(isEmpty: trouble == 0, fails: trouble == 1, slowSeconds: trouble == 2 ? 8 : 0);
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
