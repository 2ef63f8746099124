namespace Vantoro.Engine.Rendering;

/// <summary>An unseen sprite whose shape shows or hides the renderers that have a mask interaction.</summary>
public sealed class SpriteMask : SpriteRenderer;
