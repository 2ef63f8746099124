using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiRuleUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>Every inventory and what it holds, with each item's details and the buttons that move laundry along.</summary>
public sealed class ImGui_Inventory : BaseDrawSection
{
    private readonly DualSelectableRuleUtilityContainer<GameInventory, GameItem> _inventorySelect = new()
    {
        childSelectable = new SelectableRuleUtilityContainer<GameItem> { ShowSearchFilter = true },
    };

    public override void Draw()
    {
        if (!FennickRules.IsInitialised())
        {
            Gui.Text("No game is loaded");
            return;
        }

        ImGuiDrawingUtility.DrawDualSelectableRule(_inventorySelect, inventory => inventory.SortedItems, item =>
        {
            Gui.Text(item.DisplayName);
            Querying(() => DrawGameItem(item));
        });
    }
}
