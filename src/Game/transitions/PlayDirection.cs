/*
 * Gives the sign by which UIAnimationHelper multiplies elapsed time, so the numbers matter.
 */
namespace FringeAndFrock.Game;

public enum PlayDirection
{
    Reverse = -1,
    Forward = 1,
}
