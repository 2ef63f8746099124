namespace Vantoro.Fennick;

/// <summary>A toy.</summary>
public sealed class PlayItemDataHolder : GameItemDataHolder;
