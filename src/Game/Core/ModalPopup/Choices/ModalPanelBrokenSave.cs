/*
 * Puts two saves next to each other and passes the player's pick to the caller through one
 * callback for each side. A click only invokes its callback and leaves the panel open.
 */
namespace Vantoro.Fennick;

/// <summary>Offers a damaged save and its backup side by side. It stays open until its caller closes it.</summary>
public sealed class ModalPanelBrokenSave : ModalPanelBase
{
    [Authored] private Button _leftSaveFileConfirmButton = null!;
    [Authored] private Button _rightSaveFileConfirmButton = null!;
    [Authored] private SaveSlotDetails _leftSaveSlotDetails = null!;
    [Authored] private SaveSlotDetails _rightSaveSlotDetails = null!;

    private Action? _onLeftSaveFileConfirm;
    private Action? _onRightSaveFileConfirm;

    public void AssignLeftSaveFile(QuillmarchSaveFile? save) => _leftSaveSlotDetails.AssignSave(save);

    public void AssignRightSaveFile(QuillmarchSaveFile? save) => _rightSaveSlotDetails.AssignSave(save);

    public void BindButtons(Action? onLeft, Action? onRight) => (_onLeftSaveFileConfirm, _onRightSaveFileConfirm) = (onLeft, onRight);

    protected override void OnAwake()
    {
        base.OnAwake();
        // The lambda reads the field at the moment of the click, so BindButtons may be called
        // after this, or again to replace the callbacks. A null callback makes the click do
        // nothing.
        _leftSaveFileConfirmButton.OnClick.Add(() => _onLeftSaveFileConfirm?.Invoke());
        _rightSaveFileConfirmButton.OnClick.Add(() => _onRightSaveFileConfirm?.Invoke());
    }
}
