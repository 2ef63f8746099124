/*
 * Hands pointer enter, click and exit to the tab's group through Listener, which is null while the
 * tab is disabled, so a disabled tab swallows all three.
 */
namespace Vantoro.Fennick;

/// <summary>A tab of a <see cref="Fennick.TabGroup"/>.</summary>
public class TabButton : TabButtonBase
{
    [Authored] public TabGroup TabGroup { get; set; } = null!;

    private TabGroup? Listener => IsEnabled ? TabGroup : null;

    public override void OnPointerEnter(PointerEvent pointer) => Listener?.OnTabEnter(this);

    public override void OnPointerClick(PointerEvent pointer) => Listener?.OnTabSelected(this);

    public override void OnPointerExit(PointerEvent pointer) => Listener?.OnTabExit(this);
}
