namespace Vantoro.Fennick;

/// <summary>Runs one key when a global property meets its condition and another when it does not; with no condition, neither.</summary>
public abstract class AbstractToggleableCommandHandler : AbstractCommandHandler
{
    [Authored] private string _falseRunCommand = "";
    [Authored("propertyName"), GlobalProperty, PropertyName] private string _name = "";
    [Authored] private ConditionalOperator _condition;
    [Authored, ComparedWith("propertyName", "condition")] private GamePropertyConditionalValue? _is;
    private GamePropertyCondition? _conditional;

    public override void Run() => Run(null);

    public override void Run(SceneObject? target)
    {
        if ((_conditional ??= GamePropertyConditionalValue.CreateIfSet(_name, _condition, _is)) is null)
            RunInternal();
        else
            RunKey(GlobalProperties.Evaluate(_name, _conditional) ? RunCommand : _falseRunCommand, command => command.RunFor(target));
    }
}
