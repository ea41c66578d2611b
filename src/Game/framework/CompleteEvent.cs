namespace FringeAndFrock.Game;

/// <summary>What work spots and unlock spots have in common: they complete, and tell whoever listens.</summary>
public class CompleteEvent : Component
{
    public event Action? OnCompleteOneShot;

    /// <summary>For what must follow everything else that a completion sets off.</summary>
    public event Action? LateOnCompleteOneShot;

    public Action? OnComplete { get; set; }
    public Action? OnEnter { get; set; }
    public Action? OnExit { get; set; }

    /// <summary>Raised by every write of <see cref="Active"/>, before the value is stored.</summary>
    public Action<bool>? OnChangeActive { get; set; }

    public bool Active
    {
        get;
        set
        {
            OnChangeActive?.Invoke(value);
            field = value;
        }
    } = true;

    protected void Complete()
    {
        OnComplete?.Invoke();
        OneShot.RaiseThenClear(ref OnCompleteOneShot);
    }

    protected void LateComplete() => OneShot.RaiseThenClear(ref LateOnCompleteOneShot);
}
