namespace FringeAndFrock.Engine;

/// <summary>Passes the touches on its widget to whoever the scene binds to it.</summary>
public sealed class TouchSurface : Component, IPointerHandler
{
    public event Action? Pressed;
    public event Action? Dragged;
    public event Action? Released;

    void IPointerHandler.OnPress(Pointer pointer) => Pressed?.Invoke();

    void IPointerHandler.OnDrag(Pointer pointer) => Dragged?.Invoke();

    void IPointerHandler.OnRelease(Pointer pointer) => Released?.Invoke();
}
