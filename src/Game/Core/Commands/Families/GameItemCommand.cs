/*
 * Adds an item to an inventory or removes it, both named in the scene. The handler builds two
 * commands that share a base, which finds the inventory and applies the change its subclass
 * supplied. The item can be swapped while the handler lives.
 */
namespace Vantoro.Fennick;

/// <summary>Adds one of an item to an inventory, or takes one out.</summary>
public sealed class GameItemCommand : AbstractCommandHandler
{
    [Authored, RuleName<GameItem>(Optional = true)] private string _gameItem = "";
    [Authored, RuleName<GameInventory>(Optional = true)] private string _inventory = "";

    public void UpdateGameItem(GameItem item)
    {
        // The commands hold their own copy of the name, so the field and the commands must change
        // together.
        _gameItem = item.Name;
        foreach (var command in CommandList.Values.OfType<AbstractGameItemCommand>())
            command.UpdateGameItem(_gameItem);
    }

    protected override CommandTable CreateCommandList() => new()
    {
        ["GameItem/Add"] = new AddGameItem(_gameItem, _inventory),
        ["GameItem/Remove"] = new RemoveGameItem(_gameItem, _inventory),
    };
}

/// <summary>Changes an inventory by an item; both can be swapped for others later.</summary>
public abstract class AbstractGameItemCommand(string gameItem, string inventory, Action<GameInventory, string> change) : AbstractCommand
{
    /// <summary>
    /// Assigns the captured constructor parameter, which the next run reads.
    /// </summary>
    public virtual void UpdateGameItem(string newGameItem) => gameItem = newGameItem;

    public virtual void UpdateInventory(string newInventory) => inventory = newInventory;

    /// <summary>
    /// An unknown inventory throws, with its name as the message.
    /// </summary>
    protected override void RunInternal() =>
        change(FennickRules.Get<GameInventory>(inventory) ?? throw new KeyNotFoundException(inventory), gameItem);
}

/// <summary>
/// The lambda takes the item as an argument; capturing the constructor's would miss later swaps.
/// </summary>
public sealed class AddGameItem(string gameItem, string inventory) : AbstractGameItemCommand(gameItem, inventory,
    (to, item) => to.AddItem(item));

public sealed class RemoveGameItem(string gameItem, string inventory) : AbstractGameItemCommand(gameItem, inventory,
    (from, item) => from.RemoveItem(item));
