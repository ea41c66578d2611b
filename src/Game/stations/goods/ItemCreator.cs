namespace FringeAndFrock.Game;

/// <summary>A pick-up spot: each full gauge hands the worker one new item.</summary>
public sealed class ItemCreator : Component, IWork
{
    public required ItemEmitter emitter;
    public required WorkSpace workSpace;

    /// <summary>Armed from the start, and again after every item.</summary>
    public bool isAutoSetWork = true;

    /// <summary>Shown while the creator is on.</summary>
    public List<SceneObject> activeLinks = [];

    /// <summary>Shown while the creator is off.</summary>
    public List<SceneObject> activeToDisables = [];
    public bool defaultActive;
    public FocusCamera? focusCamera;

    /// <summary>Waits for the camera to come and look before it appears.</summary>
    public bool focusFlag = true;

    public Item.ItemType CreateItemType => emitter.EmitItemType;
    public WorkSpace Indicator => workSpace;

    public bool IsAutoSetWork
    {
        get => isAutoSetWork;
        set => isAutoSetWork = value;
    }

    public void ToActive() => workSpace.SetWork(this);

    public void ToDisable() => workSpace.RemoveWork();

    public void SetActive(bool flag)
    {
        if (flag && focusFlag && !Object.IsActive && focusCamera is not null)
            focusCamera.Focus(null, () => SwitchAtOnce(true), null);
        else
            SwitchAtOnce(flag);
    }

    public void SetActiveLink(bool flag)
    {
        activeLinks.SetActive(flag);
        activeToDisables.SetActive(!flag);
    }

    public void ICorrectAction(Worker worker)
    {
        if (!worker.MyBox.IsMax)
            emitter.EmitItem(worker.MyBox, isEnableOnChangeAction: true);
        if (isAutoSetWork)
            ToActive();
    }

    public void ISetEffect(int number) { }

    internal void SwitchAtOnce(bool flag)
    {
        Object.SetActive(flag);
        SetActiveLink(flag);
    }

    protected override void OnCreate()
    {
        SetActiveLink(defaultActive);
        if (isAutoSetWork)
            ToActive();
    }
}
