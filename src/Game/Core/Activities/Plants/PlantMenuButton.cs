/*
 * Holds the seed that the controller assigns when the menu opens, and hands that same item back
 * through PlantMenuButtonClicked when the button is clicked.
 */
using Vantoro.Engine.UI;

namespace Vantoro.Fennick;

/// <summary>One seed of the pot's menu.</summary>
public sealed class PlantMenuButton : ManagedBehaviour
{
    [Authored] public Image Image { get; set; } = null!;
    [Authored] private PlantActivityController _plantActivityController = null!;

    public PlantItem? Item { get; private set; }

    public void SetButtonItem(PlantItem item)
    {
        Item = item;
        Image.ShowAddress(item.GetResource());
    }

    public void ButtonClicked() => _plantActivityController.PlantMenuButtonClicked(Item);
}
