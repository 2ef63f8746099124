/*
 * Keeps a single tab of a bar highlighted by unselecting the whole list before selecting the
 * chosen one. Highlighting and pressing are separate calls, so a caller that wants both the look
 * and the filter makes both.
 */
namespace Vantoro.Fennick;

/// <summary>A bar of catalogue tabs of which one is highlighted.</summary>
public sealed class Catalogue_SideTabHandler : ManagedBehaviour
{
    [Authored] public List<Catalogue_SideTabButton> SideButtons { get; private set; } = [];
    [Authored] public List<Catalogue_TabButton> MainButtons { get; private set; } = [];

    [OneIndexEach]
    public void SelectCategoryButton(int n)
    {
        // An index outside the list returns before anything is unselected, so the current
        // highlight stays.
        if (SideButtons.ElementAtOrDefault(n) is not { } chosen)
            return;

        SideButtons.ForEach(button => button.Unselect());
        chosen.Select();
    }

    [OneIndexEach]
    public void SelectMainButton(int n)
    {
        if (MainButtons.ElementAtOrDefault(n) is not { } chosen)
            return;

        MainButtons.ForEach(button => button.Unselect());
        chosen.Select();
    }

    public void PressButton(int n) => SideButtons.ElementAtOrDefault(n)?.OnPressButton();

    public void SetVisibleState(bool isVisible) => SideButtons.ForEach(button => button.SceneObject.SetActive(isVisible));

    protected override void OnStart()
    {
        base.OnStart();
        SelectCategoryButton(0);
    }
}
