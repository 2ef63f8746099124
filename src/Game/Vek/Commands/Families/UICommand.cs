namespace Vek;

/// <summary>Shows or hides a panel.</summary>
public sealed class UICommand : AbstractCommandHandler
{
    [Authored] private AbstractPanel? _panel;

    protected override CommandTable CreateCommandList() => _panel is null ? [] : new()
    {
        ["Panel/Enable"] = new EnableUICommand(_panel),
        ["Panel/Disable"] = new DisableUICommand(_panel),
        ["Panel/EnableInstant"] = new EnableInstantUICommand(_panel),
        ["Panel/DisableInstant"] = new DisableInstantUICommand(_panel),
    };
}

public sealed class EnableUICommand(AbstractPanel panel) : ActionCommand(() => panel.Enable());

public sealed class DisableUICommand(AbstractPanel panel) : ActionCommand(() => panel.Disable());

public sealed class EnableInstantUICommand(AbstractPanel panel) : ActionCommand(() => panel.EnableInstant());

public sealed class DisableInstantUICommand(AbstractPanel panel) : ActionCommand(() => panel.DisableInstant());

public sealed class ToggleUICommand(AbstractPanel panel) : ActionCommand(() => panel.ToggleEnabled());
