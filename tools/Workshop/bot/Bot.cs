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

    public Errand? Errand { get; private set; }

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
        var wanted =
            Destination == shop.Name ? null : menu.BtnStages.Find(stage => stage.sceneName == Destination);
        var canGo = wanted is not null && menu.Object.IsActive && wanted.btn.Object.IsActive;
        if (!menu.Object.IsActive || menu.IsClosed)
            return canGo && finger.Tap(menu.btnMenu);

        // The question does not say in the scene which stage it is about, so only one's own pick is confirmed.
        if (Finger.CanTap(menu.btnYes))
            finger.Tap(canGo && picked == wanted ? menu.btnYes : menu.btnNo);
        else if (canGo)
            picked = finger.Tap(wanted!.btn) ? wanted : picked;
        else
            finger.Tap(menu.btnMenu);
        return true;
    }

    private void Work(Shop shop)
    {
        if (errands?.Shop != shop)
            (errands, Errand) = (new Errands(shop), null);
        if (Errand is null || Errand.IsDone() || stoodFor > LongestStand)
        {
            Errand = errands.Choose(isLeaving: Destination is not null && Destination != shop.Name);
            (stoodFor, routedOn) = (0, null);
        }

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
