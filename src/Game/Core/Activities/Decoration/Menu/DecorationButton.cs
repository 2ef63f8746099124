/*
 * Spawn copies a template under a parent, hands the item to the copy's display and label, and ties
 * its click to the caller's callback.
 */
namespace Vantoro.Fennick;

/// <summary>The button for one decoration item.</summary>
public sealed class DecorationButton : Component
{
    [Authored] private Image? _selectedImage;
    [Authored] private TextLabel? _label;

    public DecorationItem? Item { get; private set; }

    public static SceneObject Spawn(SceneObject template, Transform parent, DecorationItem item, Action<DecorationItem, Button> onClick)
    {
        var instance = template.Instantiate(parent);
        instance.GetInChildren<ItemDisplay>()?.GameItem = item;
        instance.Get<DecorationButton>()?.StandFor(item);
        // The callback gets the button along with the item, so the caller can select the very one
        // that was clicked.
        if (instance.Get<Button>() is { } button)
            button.OnClick.Add(() => onClick(item, button));
        return instance;
    }

    public void SetSelected(bool selected) => _selectedImage?.Enabled = selected;

    private void StandFor(DecorationItem item)
    {
        Item = item;
        _label?.Text = item.ShownName;
    }
}
