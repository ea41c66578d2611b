/*
 * Names the steps of a component's life; the first three also index LifeCycle's stepping lists and
 * ComponentKind.Takes, so they must stay first and in this order.
 */
namespace FringeAndFrock.Engine;

internal enum LifeStep
{
    Physics,
    Frame,
    LateFrame,
    Create,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
}
