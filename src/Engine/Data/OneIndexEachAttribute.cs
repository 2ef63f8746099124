namespace Vantoro.Engine;

/// <summary>
/// Marks a method that the buttons of one group call, each with an index of its own, from 0 up with none left out, as the
/// answers of a list are told apart: two that pass one index leave the other's choice out of reach.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OneIndexEachAttribute : Attribute;
