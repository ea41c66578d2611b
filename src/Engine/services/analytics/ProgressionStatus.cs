/*
 * Says whether a SendProgression event marks a start, completion or failure.
 */
namespace FringeAndFrock.Engine;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
