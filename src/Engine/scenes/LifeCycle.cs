/*
 * Decides when components are created, woken, started, stepped and put to sleep. Attaching, a
 * change of activity and a change of Enabled all end in Refresh, which compares a component's
 * state with what it should be and makes the calls that are due. RunFirstFrames starts those that
 * wait for it, and Run steps the ones in the stepping lists, where a component stands only while
 * it is awake and has started. The life steps go through Invoke, which reports an exception
 * instead of letting it stop the others.
 */
namespace FringeAndFrock.Engine;

/// <summary>Takes components through creation, waking, their repeated steps and sleep.</summary>
internal sealed class LifeCycle(Runtime runtime)
{
    private readonly Dictionary<Type, ComponentKind> kinds = [];
    /// <summary>
    /// One list for each of the first three LifeStep values, in that order.
    /// </summary>
    private readonly AwakeList<Component>[] stepping = [new(), new(), new()];
    private readonly List<Component> starting = [];

    // Waking one object may wake another, so each level of nesting borrows its own list.
    private readonly Stack<List<Component>> spareLists = new();
    /// <summary>
    /// Numbers components in the order they were attached. List.Sort does not keep equals in order,
    /// so this breaks ties within a rank.
    /// </summary>
    private long serial;

    public void Attach(Component component, SceneObject owner)
    {
        // A kind is worked out by reflection, so it is kept for each class.
        if (!kinds.TryGetValue(component.GetType(), out var kind))
            kinds[component.GetType()] = kind = new ComponentKind(component.GetType(), runtime.Build.Order);

        component.Object = owner;
        component.Kind = kind;
        component.Serial = serial++;
        // Comes last, since it may run OnCreate and OnEnable at once, and these need the object
        // and the kind.
        Refresh(component);
    }

    public void Refresh(ReadOnlySpan<SceneObject> changed)
    {
        var affected = Borrow();
        // Activity is settled for all the objects before the first component is called, so
        // creation can go by rank across objects.
        foreach (var each in changed)
            each.UpdateActivity(affected);

        // Rank decides before serial: (-1, 7) comes before (0, 2), and (0, 2) before (0, 5).
        affected.Sort(
            static (a, b) => (a.Kind.CreationRank, a.Serial).CompareTo((b.Kind.CreationRank, b.Serial))
        );
        foreach (var component in affected)
            Refresh(component);
        GiveBack(affected);
    }

    public void Refresh(Component component)
    {
        if (component.Object.IsActiveInHierarchy && !component.IsCreated)
        {
            // Set before the call, because OnCreate may lead back here and must not be run twice.
            component.IsCreated = true;
            // Without a first-frame step there is nothing to wait for, so the component counts as
            // started and can be stepped as soon as it wakes.
            component.HasStarted = !component.Kind.HasFirstFrame;
            Invoke(component, LifeStep.Create);
        }

        // Read after the creation step, which may have hidden the object again.
        var isShown = component.Object.IsActiveInHierarchy;
        // Enabled is not asked here, so a disabled component on a shown object gets its first
        // frame too. AwaitsFirstFrame keeps it from being queued twice.
        if (isShown && !component.HasStarted && !component.AwaitsFirstFrame)
        {
            component.AwaitsFirstFrame = true;
            starting.Add(component);
        }

        if (component.IsAwake == (isShown && component.Enabled))
            return;

        // Flipped before the call, so that an OnEnable which disables its own component finds it
        // awake and OnDisable follows properly.
        component.IsAwake = !component.IsAwake;
        UpdateStepping(component);
        Invoke(component, component.IsAwake ? LifeStep.Enable : LifeStep.Disable);
    }

    public void RunFirstFrames()
    {
        // A first frame may show further objects, whose components join starting; they form the
        // next batch, sorted by itself, until none are left.
        while (starting.Count > 0)
        {
            var batch = Borrow();
            batch.AddRange(starting);
            starting.Clear();
            batch.Sort(
                static (a, b) =>
                    (a.Kind.FirstFrameRank, a.Serial).CompareTo((b.Kind.FirstFrameRank, b.Serial))
            );
            foreach (var component in batch)
                Start(component);
            GiveBack(batch);
        }
    }

    public void Run(LifeStep step)
    {
        // AwakeList allows changes during the walk: a component put to sleep by an earlier one is
        // skipped, and one that joins waits for the next run.
        foreach (var component in stepping[(int)step])
            Invoke(component, step);
    }

    public void Broadcast(Action<Component> message)
    {
        foreach (var component in Scenes.FindAll<Component>(includeHidden: false))
            runtime.Guard(() => message(component), component.Object);
    }

    public void Invoke(Component component, LifeStep step)
    {
        try
        {
            switch (step)
            {
                case LifeStep.Physics:
                    component.OnPhysicsStep();
                    break;
                case LifeStep.Frame:
                    component.OnFrame();
                    break;
                case LifeStep.LateFrame:
                    component.OnLateFrame();
                    break;
                case LifeStep.Create:
                    component.OnCreate();
                    break;
                case LifeStep.Enable:
                    component.OnEnable();
                    break;
                case LifeStep.FirstFrame:
                    component.OnFirstFrame();
                    break;
                case LifeStep.Disable:
                    component.OnDisable();
                    break;
                case LifeStep.Destroy:
                    component.OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            runtime.Report(exception, component.Object);
        }
    }

    private void Start(Component component)
    {
        component.AwaitsFirstFrame = false;
        // Hidden while it waited. HasStarted stays false, so Refresh queues it again when the
        // object is next shown.
        if (!component.Object.IsActiveInHierarchy)
            return;

        component.HasStarted = true;
        Invoke(component, LifeStep.FirstFrame);
        // Read after the first frame, which may have put the component to sleep; only now can it
        // join the repeated steps.
        UpdateStepping(component);
    }

    private void UpdateStepping(Component component)
    {
        for (var step = 0; step < stepping.Length; step++)
        {
            if (!component.Kind.Takes[step])
                continue;
            // Both calls do nothing when the list already agrees, so this may be repeated freely.
            if (component.IsAwake && component.HasStarted)
                stepping[step].Add(component);
            else
                stepping[step].Remove(component);
        }
    }

    private List<Component> Borrow() => spareLists.TryPop(out var list) ? list : [];

    private void GiveBack(List<Component> list)
    {
        // Emptied before it is lent out again, since borrowers expect an empty list.
        list.Clear();
        spareLists.Push(list);
    }
}
