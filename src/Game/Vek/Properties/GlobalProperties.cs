namespace Vek;

/// <summary>The state of the running game, loaded afresh for each session.</summary>
public sealed class GlobalProperties : AbstractGameProperties<GlobalProperties>;
