/*
 * Shows how large a language pack is on the button that downloads it. GetDownloadSize starts a
 * routine only for a language that is not ready, and the routine takes the size from the cache or
 * fetches it and then reads the cache. The text last added is remembered in _shownSize, so that a
 * new size replaces it.
 */
namespace Vantoro.Fennick;

/// <summary>Adds a pack's size to the words on its download button.</summary>
public sealed class AssetBundleDownloadSizeFetcher : ManagedBehaviour
{
    [Authored] private TextLabel? _downloadButtonText;
    private Routine? _sizeRequest;
    private string _shownSize = "";

    public void GetDownloadSize()
    {
        if (_downloadButtonText is not null && SceneObject.ActiveInHierarchy && Languages.Service.LanguageRule is { } language
            && !language.IsLanguageReady())
            AddBundleSizeOnDownloadButton(language.AssetBundleName);
    }

    public void AddBundleSizeOnDownloadButton(string bundleName)
    {
        // Ends the earlier request, so that a late answer for another pack cannot overwrite this
        // one.
        StopRoutine(_sizeRequest);
        _sizeRequest = StartRoutine(FetchAndShow(bundleName));
    }

    public bool AbleSetSizeTextFromCache(string bundleName)
    {
        bool isKnown = AssetBundleSizeFetcher.HasCachedBundleSize(bundleName);
        if (isKnown)
            SetDownloadButtonSize(AssetBundleSizeFetcher.GetCachedBundleSize(bundleName));
        return isKnown;
    }

    public void SetDownloadButtonSize(long size)
    {
        if (_downloadButtonText is not { } label)
            return;
        // If the label reads "Download 12 MB" and " 12 MB" was added last, "Download" remains. A
        // label that was rewritten in the meantime no longer ends in the old size and is kept
        // whole.
        string words = label.Text.EndsWith(_shownSize) ? label.Text[..^_shownSize.Length] : label.Text;
        label.Text = words + (_shownSize = AssetBundleSizeFetcher.GetSizeText(size));
    }

    private IEnumerator FetchAndShow(string bundleName)
    {
        // The label may be about to change language, which would wipe a size added now.
        yield return Wait.EndOfFrame;
        if (AbleSetSizeTextFromCache(bundleName))
            yield break;
        yield return AssetBundleSizeFetcher.GetFileSize(bundleName);
        // If the fetch left no size in the cache, the label stays as it was.
        AbleSetSizeTextFromCache(bundleName);
    }
}
