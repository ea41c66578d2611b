namespace FringeAndFrock.Game;

/// <summary>A place on the floor whose gauge fills while it holds a work and somebody stands in it.</summary>
public sealed class WorkSpace : CompleteEvent, IWork
{
    private const float ShortestWorkTime = 0.1f;
    private const float HapticInterval = 0.03f;

    /// <summary>Runs first at completion, while the spot still holds its work.</summary>
    public Action? constCompleteAction;

    /// <summary>Runs after the work has been told.</summary>
    public Action? constCompleteActionLate;

    /// <summary>Shown while the spot is open.</summary>
    public List<SceneObject> gaugeObjects = [];
    public required Collider collider;
    public Image? gaugeImage;
    public SceneObject? workerLookTarget;
    public SceneObject? customerLookTarget;
    public Human.Motion workMotion;
    public int effectNumber;
    public ParticleEffect? correctEffect;
    public float baseWorkTime = 2;

    /// <summary>Seconds saved for each level of each worker.</summary>
    public float subtractWorkTime;

    /// <summary>The gauge starts over whenever somebody steps in.</summary>
    public bool isResetTimer;

    /// <summary>Admits only those who carry a <see cref="needItemType"/>.</summary>
    public bool needItemFlag;

    /// <summary>Admits only those who carry something. It overrules <see cref="needItemFlag"/>.</summary>
    public bool needAnyItemFlag;

    /// <summary>Admits only those with a hand free.</summary>
    public bool needBoxFlag;
    public bool hapticFlag = true;
    public Item.ItemType needItemType;

    private readonly List<WorkSpace> preliminaryTasks = [];
    private readonly List<Worker> workers = [];

    public event Action? OnCorrectOneShot;

    public Action? OnCorrect { get; set; }
    public IWork? ReservationWork { get; set; }

    /// <summary>The work that the spot holds. Holding one also reserves the spot.</summary>
    public IWork? BeginWork
    {
        get;
        set
        {
            if (value is null)
                UpdateCustomerEffect(false);
            ReservationWork = field = value;
            UpdateCustomerEffect(true);
        }
    }

    public float GaugeValue
    {
        get;
        set
        {
            field = value;
            gaugeImage?.FillAmount = value;
        }
    }

    public IReadOnlyList<Worker> BeginWorkers => workers;
    public bool BeginWorking => IsSetAnyWork && IsSetAnyWorker;
    public bool IsSetAnyWork => BeginWork is not null;
    public bool IsAnyReservation => ReservationWork is not null;
    public bool IsSetAnyWorker => workers.Count > 0;
    public SceneObject? CustomerLookTarget => customerLookTarget;
    public SceneObject? WorkerLookTarget => workerLookTarget;

    public void Reservation(IWork work) => ReservationWork = work;

    /// <summary>Arms the spot, unless it holds a work already.</summary>
    public void SetWork(IWork? work)
    {
        if (IsSetAnyWork)
            return;
        BeginWork = work;
        SetActive(work is not null);
    }

    public void RemoveWork()
    {
        if (!IsSetAnyWork)
            return;
        BeginWork = null;
        SetActive(false);
    }

    /// <summary>Keeps this spot closed for as long as the other holds a work, until that one next completes.</summary>
    public void SetPreliminaryTask(WorkSpace preliminaryTask)
    {
        if (preliminaryTasks.Contains(preliminaryTask))
            return;
        preliminaryTasks.Add(preliminaryTask);
        preliminaryTask.OnCorrectOneShot += () =>
        {
            preliminaryTasks.Remove(preliminaryTask);
            if (Active)
                SetActive(true);
        };
    }

    public void SetActive(bool flag)
    {
        Active = flag;
        if (flag && preliminaryTasks.Exists(static task => task.IsSetAnyWork))
            return;
        GaugeValue = 0;
        collider.Enabled = flag;
        gaugeObjects.SetActive(flag);
        RemoveAllWorker();
    }

    public void UpdateCustomerEffect(bool effectFlag) =>
        BeginWork?.ISetEffect(BeginWorking && effectFlag ? effectNumber : 0);

    public void Add(Worker worker)
    {
        if (workers.Contains(worker))
            return;
        if (isResetTimer)
            GaugeValue = 0;
        workers.Add(worker);
        worker.SetWork(this, workMotion);
        UpdateCustomerEffect(IsSetAnyWorker);
    }

    public void Remove(Worker worker)
    {
        if (!workers.Remove(worker))
            return;
        worker.RemoveWork();
        UpdateCustomerEffect(IsSetAnyWorker);
    }

    public void RemoveAllWorker()
    {
        foreach (var worker in workers)
            worker.RemoveWork();
        workers.Clear();
    }

    // A spot is its own work where there is nobody to serve, as when sweeping up.
    public void ICorrectAction(Worker worker) { }

    public void ISetEffect(int number) { }

    // Closed, unless it was armed before it was first shown.
    protected override void OnCreate() => SetActive(IsSetAnyWork);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Worker>() is not { } worker)
            return;
        if (needBoxFlag && worker.MyBox.IsMax)
            worker.TurnAway(this);
        else if (Admits(worker.MyBox))
            Add(worker);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<Worker>() is not { } worker)
            return;
        worker.StepOutOf(this);
        Remove(worker);
    }

    protected override void OnFrame()
    {
        if (!BeginWorking)
            return;
        var (isPlayerIn, levels) = (false, 0);
        foreach (var worker in workers)
        {
            isPlayerIn |= worker.Object.Tag == Player.Tag;
            levels += worker.Level;
        }
        if (hapticFlag && isPlayerIn)
            HapticManager.Main.ReservationHaptic(HapticType.LightImpact, HapticInterval);
        var workTime = MathF.Max(baseWorkTime - levels * subtractWorkTime, ShortestWorkTime);
        GaugeValue = Math.Clamp(GaugeValue + Clock.Delta / workTime, 0, 1);
        if (GaugeValue < 1)
            return;
        if (isPlayerIn && gaugeImage is not null)
            DialogManager.Main.ShowInterstitialAd();
        Finish();
    }

    private bool Admits(ItemBox carried) =>
        needAnyItemFlag ? carried.FindAnyItem() : !needItemFlag || carried.FindItem(needItemType);

    private void Finish()
    {
        var work = BeginWork!;
        var credited = workers.MinBy(static worker => worker.MyBox.EmptyCount)!;
        correctEffect?.Play();
        constCompleteAction?.Invoke();
        Complete();
        RemoveWork();
        OnCorrect?.Invoke();
        OneShot.ClearThenRaise(ref OnCorrectOneShot);
        work.ICorrectAction(credited);
        constCompleteActionLate?.Invoke();
        LateComplete();
    }
}
