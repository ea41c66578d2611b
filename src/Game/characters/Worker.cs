namespace FringeAndFrock.Game;

/// <summary>A character whom work spots credit with work: the player or a member of staff.</summary>
public sealed class Worker : Human
{
    public int priority;

    /// <summary>The spot that has admitted this worker.</summary>
    public WorkSpace? BeginWork { get; private set; }

    /// <summary>Raised each time the worker appears.</summary>
    public Action? OnActive { get; set; }
    public int Level => MyLevel.Value;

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

    protected override void OnEnable() => OnActive?.Invoke();
}
