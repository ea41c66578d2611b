/*
 * Lists the choices for Label.Align, which is Center, the zero value, when unset.
 */
namespace FringeAndFrock.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
