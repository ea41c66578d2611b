namespace FringeAndFrock.Game;

/// <summary>Names one saved integer. All that name the same key share it, across scenes too.</summary>
public sealed class LevelValue : SaveManager
{
    public int defaultValue;

    /// <summary>The key; when empty, the object's name serves.</summary>
    public string constID = "";

    /// <summary>Writes through this component never lower the value.</summary>
    public bool isUpOnly;

    /// <summary>
    /// A sum of money, which moves stop at the largest or smallest amount instead of wrapping round. Only money
    /// grows without bound in play, and for money the largest amount is a fair place to stop; a level, step or
    /// mode that far out would be wrong whatever it read.
    /// </summary>
    public bool isAmount;

    public int Value
    {
        get => Level.Value;
        set => Level.Value = isUpOnly ? Math.Max(Level.Value, value) : value;
    }

    public string ConstID => constID;
    public string Path => Object.Path.TrimEnd('/');

    private bool IsConstIDActive => constID.Length > 0;
    private Reactive<int> Level => GetIntProperty(IsConstIDActive ? constID : Object.Name, defaultValue);

    /// <summary>Reports the value at once and at every change, until <paramref name="tokenObject"/> is destroyed.</summary>
    public IDisposable Subscribe(Action<int> onNext, SceneObject tokenObject) =>
        Level.Subscribe(onNext, tokenObject);

    public void ValueMove(long value) => Value = isAmount ? Amount.Add(Value, value) : (int)(Value + value);

    /// <summary>Sets the value even below an up-only one's, to mend a stored value that means nothing.</summary>
    internal void Mend(int value) => Level.Value = value;
}
