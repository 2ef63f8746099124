namespace Vantoro.Fennick;

/// <summary>A notice with one button, which reports the notice's own text.</summary>
public sealed class ModalPanelConfirmPurchase : MessageModal
{
    public event Action<string>? OnConfirmChanges;

    public string GetInputText() => DescriptionText;

    public override void OnConfirmClicked() => CloseAfter(() => OnConfirmChanges?.Invoke(GetInputText()));
}
