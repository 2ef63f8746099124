/*
 * Displays download progress on whichever of the three widgets the template has. FetchData takes
 * one reading, so it must be called again for each refresh.
 */
namespace Vantoro.Fennick;

/// <summary>Shows how far the download of a language pack has come.</summary>
public sealed class ModalPanelDownloadDisplay : ModalPanelBase
{
    [Authored] private Slider? slider;
    [Authored] private TextLabel? numSliders;
    [Authored] private AbstractProgressBar? _bar;

    public void UpdateSlider(float value)
    {
        // The slider gets the raw value while the bar gets it clamped: 1.2 reaches the bar as 1.
        slider?.Value = value;
        _bar?.SetProgress(Math.Clamp(value, 0f, 1f));
    }

    public void UpdateSliderNumbers(int current, int max) => numSliders?.Text = $"{current}/{max}";

    public void FetchData()
    {
        var packs = AssetBundleService.Instance;
        UpdateSlider(packs.CurrentDownloadProgress);
        UpdateSliderNumbers(packs.DownloadFilesCurrent, packs.DownloadFilesMax);
    }

    /// <summary>
    /// Stops the download only; the panel stays open.
    /// </summary>
    public void CancelDownload() => AssetBundleService.Instance.CancelActiveBundleDownload();
}
