namespace Vantoro.Fennick;

/// <summary>Confirms the language that the wheel inside it has already switched to.</summary>
public sealed class ModalPanelSelectLanguage : MessageModal
{
    public void SetBindings(Action<string>? onConfirmClicked) => BindButtons(() => onConfirmClicked?.Invoke("SelectedLanguage"), null);
}

public sealed class ModalSpawnerSelectLanguage(Action<string>? onConfirm) : ModalSpawnerBase<ModalPanelSelectLanguage>
{
    public override string GetPrefabName() => "ModalSelectLanguage";

    protected override void Configure(ModalPanelSelectLanguage panel) => panel.SetBindings(onConfirm);
}
