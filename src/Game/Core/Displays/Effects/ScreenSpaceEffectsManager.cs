namespace Vantoro.Fennick;

/// <summary>Marks the object under which screen-wide effects are kept.</summary>
public sealed class ScreenSpaceEffectsManager : Component;
