/*
 * Offers a pair of commands that make one button pressable or not.
 */
namespace Vantoro.Fennick;

/// <summary>Lets a button be pressed, or not, by a global property.</summary>
public sealed class ButtonCommand : AbstractToggleableCommandHandler
{
    [Authored] private Button? _button;

    /// <summary>
    /// The authored button comes first, then one found through Get; with neither, the table is
    /// empty and holds no keys to run.
    /// </summary>
    protected override CommandTable CreateCommandList() => (_button ?? Get<Button>()) is not { } button ? [] : new()
    {
        ["Button/Interactable"] = new ButtonInteractableCommand(button, true),
        ["Button/NonInteractable"] = new ButtonInteractableCommand(button, false),
    };
}

/// <summary>
/// The triggering object is ignored, as the button is fixed at construction.
/// </summary>
public sealed class ButtonInteractableCommand(Button button, bool value) : TriggerableActionCommand(button.SceneObject,
    _ => button.Interactable = value);
