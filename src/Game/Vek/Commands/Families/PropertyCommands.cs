/*
 * Changes global properties when run. SetBoolPropertyCommand checks in CanRun that the name exists
 * before it writes. The record commands give PropertyRecordCommand a delegate, Set or Add, which
 * it holds until the run; toggling needs just the name.
 */
namespace Vek;

/// <summary>Sets a boolean global property.</summary>
public sealed class SetBoolPropertyCommand(string name, bool value) : AbstractCommand
{
    public override bool CanRun()
    {
        var exists = GlobalProperties.Contains(name);
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, !exists, $"Can't set property {name} since the name doesn't exist");
        return exists;
    }

    protected override void RunInternal() => GlobalProperties.Set(name, value);
}

/// <summary>Applies a property record to the global property of the same name.</summary>
public abstract class PropertyRecordCommand : ActionCommand
{
    protected PropertyRecordCommand(GameProperty property, Action<IGameProperty, bool> apply) : base(() => apply(property, false))
    {
        // Happens at construction, so a record not yet set has been processed before the stored
        // action can apply it.
        if (!property.IsSet())
            property.Process();
    }
}

public sealed class SetGamePropertyCommand(GameProperty property) : PropertyRecordCommand(property, GlobalProperties.Set);

public sealed class AddGamePropertyCommand(GameProperty property) : PropertyRecordCommand(property, GlobalProperties.Add);

public sealed class ToggleGamePropertyCommand(GameProperty property) : ActionCommand(() => GlobalProperties.Toggle(property.Name));
