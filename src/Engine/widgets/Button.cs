namespace FringeAndFrock.Engine;

/// <summary>A clickable control. It needs a graphic that takes touches on its widget or below it.</summary>
public sealed class Button : Component, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>When false it is drawn dimmed and swallows clicks.</summary>
    public bool Interactable { get; set; } = true;

    void IPointerHandler.OnClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
