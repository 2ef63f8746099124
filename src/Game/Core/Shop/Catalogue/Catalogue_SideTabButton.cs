/*
 * Pressing the button writes the names of its room and filter flags into the tab group and then
 * forces a redraw; Select and Unselect change only colour and size, so highlighting a tab by
 * itself filters nothing.
 */
namespace Vantoro.Fennick;

/// <summary>A side tab that narrows the catalogue page to a room or a kind of food.</summary>
public sealed class Catalogue_SideTabButton : ManagedBehaviour
{
    [Authored] private Catalogue_SideTabType _sideTabType;
    [Authored] private Catalogue_SideTabType_Filter _sideTabFilter;
    [Authored] private TabGroup _tabGroup = null!;
    [Authored] private Color _normalColor = Color.White;
    [Authored] private Color _highlightColor = Color.White;

    public void OnPressButton()
    {
        _tabGroup.SetCurrentSideTab(NamesIn(_sideTabType));
        _tabGroup.SetCurrentSideTabFilter(NamesIn(_sideTabFilter));
        _tabGroup.ForceUpdateDisplay();
    }

    public void Select() => Draw(_highlightColor, 1.2f);

    public void Unselect() => Draw(_normalColor, 1);

    /// <summary>
    /// Splits combined flags into member names: kitchen | food gives "kitchen" and "food".
    /// </summary>
    private static IEnumerable<string> NamesIn<T>(T flags)
        where T : struct, Enum => Enum.GetValues<T>().Where(value => flags.HasFlag(value)).Select(value => value.ToString());

    private void Draw(Color color, float scale)
    {
        Get<Image>()?.Color = color;
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
