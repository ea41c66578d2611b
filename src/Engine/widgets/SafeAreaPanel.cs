namespace FringeAndFrock.Engine;

/// <summary>The base of widgets that lay themselves out once against the screen's safe area.</summary>
public abstract class SafeAreaPanel : Component
{
    protected Widget Panel => (Widget)Object;

    public abstract void UpdateRect(Rect safeArea, float width, float height);

    protected internal override void OnFirstFrame() =>
        UpdateRect(Screen.SafeArea, Screen.Width, Screen.Height);
}
