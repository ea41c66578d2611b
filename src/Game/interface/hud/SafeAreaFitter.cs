/*
 * Each frame this compares the screen's safe area and orientation with the last pair applied, and
 * only on a change rewrites the content's anchors.
 */
namespace VelmoraKit.Common;

/// <summary>Keeps a panel inside the part of the screen that no notch covers.</summary>
public sealed class SafeAreaFitter : Component
{
    public Widget? safeAreaContent;

    private Rect _lastSafeArea;
    private ScreenOrientation _screenOrientation;

    protected override void OnFrame()
    {
        if (
            safeAreaContent is null
            || (Screen.SafeArea == _lastSafeArea && Screen.Orientation == _screenOrientation)
        )
            return;
        (_lastSafeArea, _screenOrientation) = (Screen.SafeArea, Screen.Orientation);
        // Anchors are fractions of the screen: an edge at 100 of 2000 pixels becomes 0.05.
        safeAreaContent.AnchorMin = _lastSafeArea.Min / Screen.Size;
        safeAreaContent.AnchorMax = _lastSafeArea.Max / Screen.Size;
    }
}
