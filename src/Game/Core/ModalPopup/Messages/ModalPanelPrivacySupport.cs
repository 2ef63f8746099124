namespace Vantoro.Fennick;

/// <summary>Says whom to write to about personal data.</summary>
public sealed class ModalPanelPrivacySupport : MessageModal
{
    [Authored] private string _supportAddress = "";

    public static void OpenMailTo(string address) => App.OpenLink($"mailto:{address}?subject=&body=");

    public void ContactVantoro() => OpenMailTo(_supportAddress);
}

public sealed class ModalSpawnerPrivacySupport(Action? onConfirm, Action? onCancel) : ModalSpawnerBase<ModalPanelPrivacySupport>
{
    public override string GetPrefabName() => "ModalPanelPrivacySupport";

    protected override void Configure(ModalPanelPrivacySupport panel) => panel.BindButtons(onConfirm, onCancel);
}
