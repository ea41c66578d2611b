/*
 * Sorts failed ad loads and shows by cause, as carried in AdError.
 */
namespace FringeAndFrock.Engine;

public enum AdErrorCode
{
    NothingToShow,
    NotLoaded,
    ScreenTaken,
    Broken,
}
