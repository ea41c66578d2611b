namespace FringeAndFrock.Game;

/// <summary>A worker at a fixed post, such as a receptionist, who has no levels and only needs revealing.</summary>
public sealed class ConstMoveStaff : Component
{
    public required FocusCamera focusCamera;
    public required Worker worker;

    public void Unlock()
    {
        if (!focusCamera.Focus(null, Reveal, null))
            Reveal();
    }

    protected override void OnFirstFrame() => worker.Object.Scale = Vector3.One;

    private void Reveal() => worker.Object.SetActive(true);
}
