/*
 * The kind of ad event handed to SendAd, with Show alone.
 */
namespace FringeAndFrock.Engine;

public enum AdAction
{
    Show,
}
