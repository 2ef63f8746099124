namespace Vantoro.Fennick.SlidingBinder;

/// <summary>Marks the sliding binder's panel; the binder and its pages do the work.</summary>
public sealed class VavezirPanelHandler : ManagedBehaviour
{
}
