/*
 * Tells CreateBanner which screen edge a new banner is placed at.
 */
namespace FringeAndFrock.Engine;

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
