/*
 * Tells upright from sideways; counting from 1 leaves a default 0 naming neither.
 */
namespace FringeAndFrock.Engine;

public enum ScreenOrientation
{
    Portrait = 1,
    Landscape,
}
