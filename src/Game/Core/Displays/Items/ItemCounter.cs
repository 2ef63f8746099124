/*
 * Keeps an inventory count in step with the item it was last given. UpdateGameItem and RemoveItem
 * set the shared item, and UpdateDisplay then asks the subclass for a count, which decides both
 * the text and whether the object is active.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>A number beside a slot, shown only while the slot holds an item worth counting.</summary>
public abstract class ItemCounter : ManagedBehaviour
{
    [Authored] private TextLabel? portionDisplayText;

    protected GameItem? _gameItem;

    public virtual void UpdateGameItem(GameItem? item)
    {
        // Null leaves the old item and its number in place; only RemoveItem clears them.
        if (item is null)
            return;

        _gameItem = item;
        UpdateDisplay();
    }

    public void RemoveItem()
    {
        _gameItem = null;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var count = _gameItem is null ? null : Count(_gameItem);
        SceneObject.SetActive(count.HasValue);
        if (count.HasValue)
            portionDisplayText?.Text = Format(count.Value);
    }

    protected static int Held(GameItem item) => Inventories.Player?.NumItem(item) ?? 0;

    /// <summary>
    /// Food already consumed gives 0, which is still shown, while an item that isn't food gives
    /// null, which hides the counter.
    /// </summary>
    protected static int? Portions(GameItem item) => item is FoodItem food ? (food.IsConsumed ? 0 : Held(food)) : null;

    protected virtual string Format(int count) => count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number to show; null hides the counter.</summary>
    protected abstract int? Count(GameItem item);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateDisplay();
    }
}
