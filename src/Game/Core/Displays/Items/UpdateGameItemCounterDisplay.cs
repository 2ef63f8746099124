namespace Vantoro.Fennick;

/// <summary>What an item counter counts.</summary>
public enum ItemCountDisplayType
{
    Standard,
    Food,
}

/// <summary>Shows how many of a slot's item, or how many portions of it, the player holds.</summary>
public sealed class UpdateGameItemCounterDisplay : ItemCounter
{
    [Authored] private ItemCountDisplayType _displayType;

    public override void UpdateGameItem(GameItem? item)
    {
        if (item is null)
            SceneObject.SetActive(_gameItem is not null);
        base.UpdateGameItem(item);
    }

    protected override int? Count(GameItem item) => _displayType == ItemCountDisplayType.Food ? Portions(item) : Held(item);
}
