/*
 * Holds the shared parts of modals that show a message: setting the texts, relabelling the buttons
 * and closing with the right callback. OnStart wires the buttons to the click methods, and those
 * read the callbacks stored by BindButtons, so the binding must be done before a click but need
 * not precede OnStart. Parts a template leaves out are null and are skipped.
 */
namespace Vantoro.Fennick;

/// <summary>A modal with a title, a text, and confirm and cancel buttons; a template leaves out what it does not need.</summary>
public abstract class MessageModal : ModalPanelBase
{
    [Authored] private LocalizedText? _localizedTitle;
    [Authored] private LocalizedText? _localizedDescription;
    [Authored] private Button? _confirmButton;
    [Authored] private Button? _cancelButton;

    private Action? _onConfirmChanges;
    private Action? _onCancelChanges;

    protected string DescriptionText => _localizedDescription?.TextMeshGUI?.Text ?? "";

    public void SetTitle(string? title) => _localizedTitle?.AssignPlainText(title);

    public void SetLocalizedTitle(TRVKLocalizedString? title) => _localizedTitle?.AssignTRVKLocalization(title);

    public void SetDescription(string? description) => _localizedDescription?.AssignPlainText(description);

    public void SetLocalizedDescription(TRVKLocalizedString? description) => _localizedDescription?.AssignTRVKLocalization(description);

    /// <summary>
    /// A null argument leaves that text as the template has it. Otherwise the ModalText is given
    /// both setters, one for plain and one for localized text.
    /// </summary>
    public void SetTexts(ModalText? title, ModalText? description)
    {
        title?.Apply(SetTitle, SetLocalizedTitle);
        description?.Apply(SetDescription, SetLocalizedDescription);
    }

    public void SetButtonTexts(ModalText? confirm, ModalText? cancel)
    {
        confirm?.Relabel(LabelOf(_confirmButton));
        cancel?.Relabel(LabelOf(_cancelButton));
    }

    /// <summary>Without a cancel callback there is no cancel button.</summary>
    public void BindButtons(Action? onConfirm, Action? onCancel)
    {
        _onConfirmChanges = onConfirm;
        _onCancelChanges = BindOptional(_cancelButton, onCancel);
    }

    /// <summary>
    /// Subclasses override this to report more than a bare confirmation; the button and any direct
    /// caller then reach the override.
    /// </summary>
    public virtual void OnConfirmClicked() => CloseAfter(_onConfirmChanges);

    public void OnCancelClicked() => CloseAfter(_onCancelChanges);

    protected static LocalizedText? LabelOf(Button? button) => button?.GetInChildren<LocalizedText>(true);

    protected override void OnStart()
    {
        base.OnStart();
        _cancelButton?.OnClick.Add(OnCancelClicked);
        _confirmButton?.OnClick.Add(OnConfirmClicked);
    }
}
