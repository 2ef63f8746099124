namespace Vantoro.Engine;

/// <summary>
/// A member of a settings asset that no two assets of its kind may share, as an id the game finds one of them by. The check
/// tool names the second at its line, and the game says it once.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UniqueAttribute : Attribute;
