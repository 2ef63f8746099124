namespace Vek;

/// <summary>Marks an object that range triggers may switch on and off.</summary>
public sealed class ActiveWithinRange : Component;
