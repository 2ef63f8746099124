namespace Vantoro.Fennick;

/// <summary>A piece of scenery that macros show and hide by name.</summary>
public sealed class SceneryPanel : AbstractNamedPanel;
