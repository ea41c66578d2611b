namespace FringeAndFrock.Workshop;

/// <summary>
/// A test player. It may look at the scene, but acts only through a <see cref="Finger"/>, and takes no ad and no
/// ticket. Call <see cref="Step"/> before each frame of the session.
/// </summary>
public sealed class Bot(Session session)
{
    private const float CloseEnough = 0.1f;
    private const int ReactionFrames = 12;
    private const int LongestStand = 12 * Session.FramesPerSecond;

    private readonly Finger finger = new();
    private readonly List<Vector2> route = [];
    private readonly PlayerGround ground = new();
    private Errands? errands;
    private NavMesh? routedOn;
    private StageButton? picked;
    private int stoodFor;
    private int hesitation;

    /// <summary>The stage to go to and play. Without one, the bot stays where it is.</summary>
    public string? Destination { get; set; }

    /// <summary>What it is busy with. Setting one sends it there first.</summary>
    public Errand? Errand
    {
        get;
        set => (field, stoodFor, routedOn) = (value, 0, null);
    }

    public void Step()
    {
        if (--hesitation > 0)
            return;
        if (AnswerPrompts())
            Hesitate();
        else if (session.Shop is { } shop && InputManager.Main.IsActive)
            Work(shop);
        else
            finger.Lift();
    }

    /// <summary>Lets go of the screen and forgets its errand, as when somebody else takes over.</summary>
    public void LetGo()
    {
        finger.Lift();
        Errand = null;
    }

    private void Hesitate()
    {
        finger.Lift();
        (hesitation, routedOn) = (ReactionFrames, null);
    }

    private bool AnswerPrompts() =>
        Prompts.CloseAd(finger)
        || (
            session.Shop is { } shop
            && (Prompts.CloseWindow(finger) || Prompts.ConfirmDialog(finger) || UseStageMenu(shop))
        );

    private bool UseStageMenu(Shop shop)
    {
        var menu = MapMenu.Main;
        var wanted = NextStop(shop, menu);
        if (!menu.Object.IsActive || menu.IsClosed)
            return wanted is not null && finger.Tap(menu.btnMenu);

        // The question does not say in the scene which stage it is about, so only one's own pick is confirmed.
        if (Finger.CanTap(menu.btnYes))
            finger.Tap(wanted is not null && picked == wanted ? menu.btnYes : menu.btnNo);
        else if (wanted is not null)
            picked = finger.Tap(wanted.btn) ? wanted : picked;
        else
            finger.Tap(menu.btnMenu);
        return true;
    }

    /// <summary>The destination, or the furthest stage on the way there; none when that is this one.</summary>
    private StageButton? NextStop(Shop shop, MapMenu menu)
    {
        if (Destination is null || Destination == shop.Name)
            return null;
        var stop = menu.BtnStages[
            Math.Min(Stages.Names.IndexOf(Destination), shop.Data.stageLevel.Value - 1)
        ];
        return stop.sceneName == shop.Name ? null : stop;
    }

    private void Work(Shop shop)
    {
        if (errands?.Shop != shop)
            (errands, Errand) = (new Errands(shop), null);
        if (Errand is null || Errand.IsDone() || stoodFor > LongestStand)
            Errand = errands.Choose(isLeaving: Destination is not null && Destination != shop.Name);

        if (Errand is null)
            Hesitate();
        else
            WalkTo(Errand.Place.Position.OnGround(), shop.PlayerPlace);
    }

    private void WalkTo(Vector2 goal, Vector2 here)
    {
        if (ground.Mesh != routedOn)
            (routedOn = ground.Mesh).FindPath(here, goal, route);
        while (route.Count > 0 && Vector2.Distance(here, route[0]) < CloseEnough)
            route.RemoveAt(0);

        if (route.Count > 0)
        {
            finger.Steer(route[0] - here);
            return;
        }

        finger.Lift();
        stoodFor++;
    }
}
