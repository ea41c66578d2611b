/*
 * Anchors the panel to the safe area, less the banner's height at the bottom.
 */
namespace FringeAndFrock.Game;

/// <summary>A panel that fills the safe area above the banner.</summary>
public sealed class SafeAreaBanner : SafeAreaPanel
{
    public override void UpdateRect(Rect safeArea, float width, float height)
    {
        var banner = AdsManager.Instance.GetAdaptiveBannerHeight();
        Panel.AnchoredPosition = Vector3.Zero;
        Panel.SizeDelta = Vector2.Zero;
        // Minimum Y 100 plus banner 150, over height 2000, gives 0.125.
        Panel.AnchorMin = new(safeArea.Min.X / width, (safeArea.Min.Y + banner) / height);
        Panel.AnchorMax = new(safeArea.Max.X / width, safeArea.Max.Y / height);
    }
}
