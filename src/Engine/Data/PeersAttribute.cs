namespace Vantoro.Engine;

/// <summary>
/// Marks a member that names others of its owner's own kind only to ask them something, never to go on from them: the spots
/// of a room that each name the rest, or two carousel turns that each stop the other. Their links are not walked for rounds.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PeersAttribute : Attribute;
