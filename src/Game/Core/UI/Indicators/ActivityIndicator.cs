namespace Vantoro.Fennick;

/// <summary>Marks the object that stands for an activity.</summary>
public sealed class ActivityIndicator : Component;
