/*
 * Reported through AdConfiguration; Unknown comes first and so is the default value.
 */
namespace FringeAndFrock.Engine;

public enum ConsentRegion
{
    Unknown,
    Gdpr,
    Other,
}
