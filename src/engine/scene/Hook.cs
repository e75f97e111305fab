/*
 * Names the moments in a life cycle, from creation to destruction.
 */
namespace LastSeen.Engine;

internal enum Hook
{
    Created,
    Enabled,
    FirstRun,
    FixedStep,
    Frame,
    LateFrame,
    Pause,
    Resume,
    Quit,
    Disabled,
    Destroyed,
}
