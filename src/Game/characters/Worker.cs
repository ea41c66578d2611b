namespace FringeAndFrock.Game;

/// <summary>A character whom work spots credit with work: the player or a member of staff.</summary>
public sealed class Worker : Human
{
    public int priority;

    private readonly List<WorkSpace> turnedAwayBy = [];

    /// <summary>The spot that has admitted this worker.</summary>
    public WorkSpace? BeginWork { get; private set; }

    /// <summary>Raised each time the worker appears.</summary>
    public Action? OnActive { get; set; }
    public int Level => MyLevel.Value;

    /// <summary>
    /// True while the worker stands in a spot that wants a free hand and the box has none. Nothing else tells the player
    /// why a ring that asks for them does nothing, so the carried stack shows it.
    /// </summary>
    public Reactive<bool> IsTurnedAwayFull { get; } = new(false);

    public void SetWork(WorkSpace workSpace, Motion motion)
    {
        SetLookTarget(workSpace.workerLookTarget, motion);
        BeginWork = workSpace;
    }

    public void RemoveWork()
    {
        RemoveLookTarget();
        BeginWork = null;
    }

    internal void TurnAway(WorkSpace workSpace)
    {
        if (!turnedAwayBy.Contains(workSpace))
            turnedAwayBy.Add(workSpace);
        ShowTurnedAway();
    }

    internal void StepOutOf(WorkSpace workSpace)
    {
        if (turnedAwayBy.Remove(workSpace))
            ShowTurnedAway();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        myBox.OnChangeValue += _ => ShowTurnedAway();
    }

    protected override void OnEnable() => OnActive?.Invoke();

    private void ShowTurnedAway() => IsTurnedAwayFull.Value = turnedAwayBy.Count > 0 && myBox.IsMax;
}
