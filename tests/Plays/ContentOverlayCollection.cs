namespace Vantoro.Plays;

/// <summary>
/// Tests that make a world in this process and lay a folder over the content. The overlays and the world are the process's
/// own, and a new world clears the overlays, so such tests take turns.
/// </summary>
[CollectionDefinition(nameof(ContentOverlayCollection))]
public sealed class ContentOverlayCollection;
