namespace FringeAndFrock.Game;

/// <summary>Steers the avatar by the joystick, and runs the speed-up buff.</summary>
public sealed class Player : Component
{
    /// <summary>The tag by which spots, pads and coins know the avatar.</summary>
    public const string Tag = "Player";
    private const int AvatarLevel = 2;
    private const float FullTilt = 0.2f;
    private const float SlowestTurningSpeed = 0.01f;
    public const float BuffSpeedFactor = 1.5f;

    public required Human human;
    public required InputManager inputManager;

    /// <summary>World units a second for each joystick unit of tilt.</summary>
    public float speed = 3;
    public required Body rb;
    public required AnimationController defaultController;
    public required AnimationController overrideControllerSpeedUp;
    public required SceneObject skateboard;

    private float buffSpeedUpTimer;

    /// <summary>Runs at the next tilt of the joystick; a press alone is not one.</summary>
    public event Action? OnMoveOneShot;

    public static Player Main => Scenes.Main<Player>()!;

    /// <summary>The velocity that the joystick asks for.</summary>
    public Vector3 Vel { get; private set; }
    public SceneObject HumanPoint => human.Object;
    public ItemBox MyBox => human.MyBox;

    /// <summary>A buff that is still running starts over.</summary>
    public void StartSpeedUpBuff(float buffTime)
    {
        buffSpeedUpTimer = buffTime;
        ShowBuff(true);
    }

    public void EndSpeedUpBuff() => ShowBuff(false);

    public void NavMove(Vector3 pos) => human.MoveTo(pos);

    public void SetHumanNav(bool flag) => human.SetNavAgentActive(flag);

    /// <summary>Hands the avatar from the joystick and physics to navigation, or back.</summary>
    public void SetSpecialNavMode(bool flag)
    {
        rb.Mass = flag ? 0 : 1;
        rb.IsKinematic = flag;
        rb.FreezesHeight = rb.Interpolates = rb.IsContinuous = !flag;
        Enabled = !flag;
        human.Enabled = flag;
        SetHumanNav(flag);

        // A walk cut short never arrives, and only an arrival would switch the collider back on.
        if (!flag)
            human.SetColliderActive(true);
    }

    protected override void OnCreate()
    {
        human.Enabled = false;
        SetHumanNav(false);
        human.SetLevel(AvatarLevel);
        skateboard.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        inputManager.OnTouchEnter += (_, _, _, _, _) => Stop();
        inputManager.OnTouchStay += (start, _, current, _, _) => Steer(current - start);
        inputManager.OnTouchExit += (_, _, _, _, _) => Stop();
        inputManager.OnDisable += Stop;
        inputManager.SetActive(true);
    }

    protected override void OnPhysicsStep()
    {
        rb.Velocity = Vel;
        if (buffSpeedUpTimer > 0)
            RunBuff();
        if (!human.TurnToLookTarget(Clock.PhysicsStep) && Vel.Length() > SlowestTurningSpeed)
            human.Object.Rotation = Rotations.Look(Vel);
        human.SetWalkSpeed(Vel.Length());
    }

    private void Stop() => Vel = Vector3.Zero;

    private void Steer(Vector2 tilt)
    {
        Vel = (tilt.ClampLength(FullTilt) * speed).AtHeight();
        if (tilt != Vector2.Zero)
            OneShot.RaiseThenClear(ref OnMoveOneShot);
    }

    private void RunBuff()
    {
        buffSpeedUpTimer -= Clock.PhysicsStep;
        rb.Velocity *= BuffSpeedFactor;
        BuffIconManager.Main.SetSpeedUpBuffTime(buffSpeedUpTimer);
        if (buffSpeedUpTimer <= 0)
            EndSpeedUpBuff();
    }

    private void ShowBuff(bool isOn)
    {
        human.MyAnimator.Controller = isOn ? overrideControllerSpeedUp : defaultController;
        BuffIconManager.Main.speedUpBuffUIObject.SetActive(isOn);
        skateboard.SetActive(isOn);
    }
}
