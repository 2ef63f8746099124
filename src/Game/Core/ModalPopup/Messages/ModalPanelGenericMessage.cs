/*
 * Adds a third button to the confirm and cancel pair of MessageModal. Its callback is stored by
 * BindButtons and read only on the click, which runs it and then closes the modal.
 */
namespace Vantoro.Fennick;

/// <summary>A message with up to three buttons.</summary>
public sealed class ModalPanelGenericMessage : MessageModal
{
    [Authored] private Button _thirdOptionButton = null!;

    private Action? _onThirdOption;

    public void SetButtonTexts(ModalText? confirm, ModalText? cancel, ModalText? thirdOption)
    {
        SetButtonTexts(confirm, cancel);
        thirdOption?.Relabel(LabelOf(_thirdOptionButton));
    }

    public void BindButtons(Action? onConfirm, Action? onCancel, Action? onThirdOption)
    {
        BindButtons(onConfirm, onCancel);
        // A null callback hides the button; a later non-null one does not show it again.
        _onThirdOption = BindOptional(_thirdOptionButton, onThirdOption);
    }

    public void OnThirdOptionClicked() => CloseAfter(_onThirdOption);

    protected override void OnStart()
    {
        base.OnStart();
        _thirdOptionButton.OnClick.Add(OnThirdOptionClicked);
    }
}
