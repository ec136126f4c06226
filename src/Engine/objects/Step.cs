/*
 * Gives each step its own bit, so one value can hold several: Wake and Start together make 5.
 */
namespace Varnholt.Engine;

/// <summary>The lifecycle steps of a component.</summary>
[Flags]
enum Step
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Fixed = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    Late = 1 << 6,
    Disable = 1 << 7,
    Destroyed = 1 << 8,
    Focus = 1 << 9,
    Pause = 1 << 10,
    Quit = 1 << 11,
}
