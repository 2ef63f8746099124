namespace Vantoro.Fennick;

/// <summary>A picture for the child to draw.</summary>
public sealed class DrawingItemDataHolder : GameItemDataHolder;
