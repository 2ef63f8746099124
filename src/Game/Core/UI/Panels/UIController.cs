namespace Vantoro.Fennick;

/// <summary>Marks the object that holds a scene's interface.</summary>
public sealed class UIController : Component;

/// <summary>Marks a self-contained piece of a scene's interface.</summary>
public sealed class IUIController : Component;
