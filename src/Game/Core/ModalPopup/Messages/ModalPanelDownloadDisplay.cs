namespace Vantoro.Fennick;

/// <summary>Shows how far the download of a language pack has come.</summary>
public sealed class ModalPanelDownloadDisplay : ModalPanelBase
{
    [Authored] private Slider? _slider;
    [Authored] private TextLabel? numSliders;

    public void UpdateSlider(float value) => _slider?.Value = value;

    public void UpdateSliderNumbers(int current, int max) => numSliders?.Text = $"{current}/{max}";

    public void FetchData()
    {
        var packs = AssetBundleService.Instance;
        UpdateSlider(packs.CurrentDownloadProgress);
        UpdateSliderNumbers(packs.DownloadFilesCurrent, packs.DownloadFilesMax);
    }

    public void CancelDownload() => AssetBundleService.Instance.CancelActiveBundleDownload();
}
