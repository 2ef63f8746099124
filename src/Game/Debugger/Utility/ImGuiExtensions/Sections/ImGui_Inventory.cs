/*
 * Shows the inventories in two ways: a two-level list of inventories and their sorted items, with
 * details of the chosen item, and a collapsible tree of item counts. Both read the rule set, so
 * neither is drawn until it is initialised. Selection, filter text and inventory names live in
 * fields because the drawing code runs again each frame.
 */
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

    private string _inventorySearchFilter = "";
    private string[]? _inventoryKeys;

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

        if (Gui.TreeNode("Item counts"))
        {
            DrawItemCounts();
            Gui.TreePop();
        }
    }

    /// <summary>The plain view: every inventory that holds anything, with the names of what it holds that match the filter.</summary>
    private void DrawItemCounts()
    {
        Gui.InputText("Inventory SearchFilter", ref _inventorySearchFilter, 200);
        // The names are collected once and kept, but each inventory is looked up again by name on
        // every draw. A name that finds nothing, or an inventory without items, is skipped below.
        _inventoryKeys ??= [.. FennickRules.Get<GameInventory>().Select(inventory => inventory.Name)];
        foreach (var name in _inventoryKeys)
        {
            if (FennickRules.Get<GameInventory>(name) is not { } inventory || inventory.GetInventoryItemCount() is not { Count: > 0 } counts)
                continue;
            if (!Gui.TreeNode(name + "##counts"))
                continue;
            foreach (var (item, count) in counts)
            {
                // An empty filter passes everything; otherwise "soa" matches "Soap", as case is
                // ignored.
                if (_inventorySearchFilter.Length == 0 || item.Contains(_inventorySearchFilter, StringComparison.OrdinalIgnoreCase))
                    Gui.Text($"{item} : {count}");
            }

            Gui.TreePop();
        }
    }
}
