namespace Vantoro.Fennick;

/// <summary>The name of a test that an activity can require.</summary>
public sealed class RestrictionDataHolder : FKArticyScriptableObject;
