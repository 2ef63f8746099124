namespace Vantoro.Fennick;

/// <summary>Offers a reward for watching an advertisement.</summary>
public sealed class ModalPanelWatchAd : MessageModal
{
    public void SetMessage(ModalText message) => SetTexts(null, message);
}
