namespace FringeAndFrock.Engine;

/// <summary>Every awake handler on the widget that a finger landed on hears of that finger until it lifts.</summary>
public interface IPointerHandler
{
    void OnPress(Pointer pointer) { }

    void OnBeginDrag(Pointer pointer) { }

    /// <summary>At every move, however small.</summary>
    void OnDrag(Pointer pointer) { }

    void OnRelease(Pointer pointer) { }

    /// <summary>After the release of a finger that never left the widget.</summary>
    void OnClick(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }

    /// <summary>The control was activated without a finger.</summary>
    void OnSubmit() { }
}
