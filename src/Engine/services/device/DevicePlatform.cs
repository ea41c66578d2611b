/*
 * The kinds of platform that IDevice reports; Desktop is the default value.
 */
namespace FringeAndFrock.Engine;

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}
