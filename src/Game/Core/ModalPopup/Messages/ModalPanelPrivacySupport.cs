namespace Vantoro.Fennick;

/// <summary>Says whom to write to about personal data.</summary>
public sealed class ModalPanelPrivacySupport : MessageModal
{
    [Authored] private string _supportAddress = "";

    public static void OpenMailTo(string address) => App.OpenLink($"mailto:{address}?subject=&body=");

    public void ContactVantoro() => OpenMailTo(_supportAddress);
}
