/*
 * Passes pointer events to the tab group with itself as the argument, but only while enabled:
 * otherwise Listener is null and the calls do nothing.
 */
namespace Vantoro.Fennick;

/// <summary>A tab of a <see cref="VavezirTabGroup"/>.</summary>
public sealed class VavezirTabButton : TabButtonBase
{
    [Authored] public VavezirTabGroup TabGroup { get; set; } = null!;

    private VavezirTabGroup? Listener => IsEnabled ? TabGroup : null;

    public override void OnPointerEnter(PointerEvent pointer) => Listener?.OnTabEnter(this);

    public override void OnPointerClick(PointerEvent pointer) => Listener?.OnTabSelected(this);

    public override void OnPointerExit(PointerEvent pointer) => Listener?.OnTabExit(this);
}
