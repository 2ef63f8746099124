/*
 * Exposes a SwitchablePanel's methods as commands, each class forwarding to one of them when run.
 * UICommand registers enabling and disabling, plain and instant, under its keys; ToggleUICommand
 * has no key there.
 */
namespace Vek;

/// <summary>Shows or hides a panel, of the interface or of sprites in the world.</summary>
public sealed class UICommand : AbstractCommandHandler
{
    [Authored] private SwitchablePanel? _panel;

    /// <summary>
    /// Without a panel the table is empty, so no command is built around a null reference.
    /// </summary>
    protected override CommandTable CreateCommandList() => _panel is null ? [] : new()
    {
        ["Panel/Enable"] = new EnableUICommand(_panel),
        ["Panel/Disable"] = new DisableUICommand(_panel),
        ["Panel/EnableInstant"] = new EnableInstantUICommand(_panel),
        ["Panel/DisableInstant"] = new DisableInstantUICommand(_panel),
    };
}

public sealed class EnableUICommand(SwitchablePanel panel) : ActionCommand(() => panel.Enable());

public sealed class DisableUICommand(SwitchablePanel panel) : ActionCommand(() => panel.Disable());

public sealed class EnableInstantUICommand(SwitchablePanel panel) : ActionCommand(() => panel.EnableInstant());

public sealed class DisableInstantUICommand(SwitchablePanel panel) : ActionCommand(() => panel.DisableInstant());

public sealed class ToggleUICommand(SwitchablePanel panel) : ActionCommand(() => panel.ToggleEnabled());
