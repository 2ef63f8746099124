namespace Vek;

/// <summary>Marks the object whose handlers run when its scene loads.</summary>
public sealed class SceneLoadAction : Component;
