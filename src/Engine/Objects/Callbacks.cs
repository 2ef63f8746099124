/*
 * Single-bit values, so that Component.Listed can hold a set of calls while Component.Call
 * switches on one.
 */
namespace Vantoro.Engine;

/// <summary>The calls the engine makes on a component.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    /// <summary>
    /// ComponentLoop finds the per-frame methods by these names, so rename both together.
    /// </summary>
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    ParentChanged = 1 << 8,
    ChildrenChanged = 1 << 9,
    Focus = 1 << 10,
    AppPaused = 1 << 11,
    Quit = 1 << 12,
}
