/*
 * Keeps a single banner strip on a canvas of its own and draws a new ad into it whenever a load
 * succeeds. Creating the strip leaves it hidden and starts the first load; showing and hiding only
 * switch the canvas, and the refresh tween keeps asking for further loads. The unit id travels to
 * the load and its reports but never selects a strip.
 */
namespace FringeAndFrock.LocalServices;

public sealed partial class HouseAds
{
    private const int BannerOrder = 90;
    private const float BannerPoints = 36;
    private const float BannerPixels = 81;
    private const float RefreshSeconds = 30;

    private Tween? refresh;
    private int bannersShown;

    /// <summary>The banner's strip of the screen, from its creation on.</summary>
    public Widget? Banner { get; private set; }

    public Dictionary<string, string> BannerParameters { get; } = [];

    public float GetAdaptiveBannerHeight(float width) => BannerPoints;

    public void CreateBanner(string unitId, BannerPosition position)
    {
        // A second call keeps the existing strip, position included, and only loads again.
        if (Banner is null)
        {
            var atTop = position == BannerPosition.TopCenter;
            // The offset is half the strip's height, inward from the anchored edge: 81 / -2 =
            // -40.5 at the top, 40.5 at the bottom.
            Banner = Overlay("Banner", BannerOrder)
                .Place(
                    "Strip",
                    new(0, BannerPixels / (atTop ? -2 : 2)),
                    new(Screen.Width, BannerPixels),
                    new(0.5f, atTop ? 1 : 0)
                );
            Banner.Add(new Image { TakesTouches = true });
        }
        LoadBanner(unitId);
    }

    public void SetBannerParameter(string unitId, string name, string value) =>
        BannerParameters[name] = value;

    public void SetBannerBackground(string unitId, Color color) => Banner?.Get<Image>()!.Color = color;

    public void StartBannerRefresh(string unitId)
    {
        // Without this, the earlier tween would go on loading beside the new one.
        StopBannerRefresh(unitId);
        refresh = Tweens.Delay(Banner, RefreshSeconds, () => LoadBanner(unitId)).Looping();
    }

    public void StopBannerRefresh(string unitId) => refresh?.Kill();

    public void ShowBanner(string unitId) => Banner?.Parent!.SetActive(true);

    public void HideBanner(string unitId) => Banner?.Parent!.SetActive(false);

    public void DestroyBanner(string unitId)
    {
        Banner?.Parent!.Destroy();
        Banner = null;
    }

    private void LoadBanner(string unitId) => Load(unitId, BannerReports, DrawNextBanner);

    private void DrawNextBanner()
    {
        // Loads finish in a later frame, so the strip may have been destroyed since the request.
        if (Banner is null)
            return;

        if (Banner.Children is [var last])
            last.Destroy();
        Screens.DrawBanner(Banner.Fill("Ad"), bannersShown++);
    }
}
