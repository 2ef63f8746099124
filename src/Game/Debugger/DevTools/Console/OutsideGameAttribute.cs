namespace Vantoro.Fennick.DevTools;

/// <summary>
/// Lets a static command, or every command of a class, run while no game is being played: at the title, or in a scene
/// without a session. Any other static command is refused there, as its answer could only be a default.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
public sealed class OutsideGameAttribute : Attribute;
