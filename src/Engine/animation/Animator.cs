namespace FringeAndFrock.Engine;

/// <summary>Runs a controller and poses a set of joints by it. The pose is only worked out when it is drawn.</summary>
public sealed class Animator(AnimationController controller, params SceneObject[] joints)
    : ListedComponent<Animator>
{
    private readonly Dictionary<AnimationId, float> parameters = [];
    private readonly List<AnimationId> triggers = [];
    private AnimationState state = controller.States[0];
    private AnimationTransition? blend;
    private Rig? rig;
    private float enteredAt;
    private int posedInFrame = int.MinValue;
    private bool hasNews = true;

    public IReadOnlyList<SceneObject> Joints => joints;

    /// <summary>For widgets, whose pose decides what a finger hits, with or without a window.</summary>
    public bool IsAlwaysPosed { get; init; }

    public AnimationId State => state.Name;

    /// <summary>Swapping it keeps the parameters and blends into the new default state.</summary>
    public AnimationController Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Enter(value.States[0], new AnimationTransition(value.States[0].Name));
        }
    } = controller;

    public float GetFloat(AnimationId name) => parameters.GetValueOrDefault(name);

    public int GetInt(AnimationId name) => (int)GetFloat(name);

    public bool GetBool(AnimationId name) => GetFloat(name) != 0;

    public void SetFloat(AnimationId name, float value)
    {
        if (GetFloat(name) != value)
            (parameters[name], hasNews) = (value, true);
    }

    public void SetInt(AnimationId name, int value) => SetFloat(name, value);

    public void SetBool(AnimationId name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger is offered to the transitions once, late in this frame, and then dropped.</summary>
    public void SetTrigger(AnimationId name)
    {
        triggers.Add(name);
        hasNews = true;
    }

    /// <summary>Starts a state from its beginning, without a blend.</summary>
    public void Play(AnimationId name) => Enter(Controller.StateNamed(name), null);

    /// <summary>Moves the joints to where they are at this moment.</summary>
    public void ApplyPose()
    {
        if (posedInFrame == Clock.Frame)
            return;

        posedInFrame = Clock.Frame;
        var time = Clock.Time - enteredAt;
        var share =
            blend is null || time >= blend.BlendSeconds ? 1 : blend.Ease.At(time / blend.BlendSeconds);
        (rig ??= new Rig(joints)).Pose(state.Clip, time, this, share);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Enter(Controller.States[0], null);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        triggers.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (hasNews)
        {
            hasNews = false;
            if (FirstOpenTransition() is { } transition && transition.To != State)
                Enter(Controller.StateNamed(transition.To), transition);
            triggers.Clear();
        }
        if (IsAlwaysPosed)
            ApplyPose();
    }

    private AnimationTransition? FirstOpenTransition()
    {
        foreach (var transition in Controller.Transitions)
            if (
                (transition.From ?? State) == State
                && (transition.Trigger is not { } trigger || triggers.Contains(trigger))
                && transition.When?.Invoke(this) != false
            )
                return transition;
        return null;
    }

    private void Enter(AnimationState next, AnimationTransition? transition)
    {
        (state, enteredAt, hasNews) = (next, Clock.Time, true);

        // Nobody saw the old pose if it was not drawn just now, and it is out of date.
        blend = posedInFrame >= Clock.Frame - 1 ? transition : null;
        rig?.BeginBlend();
    }
}
