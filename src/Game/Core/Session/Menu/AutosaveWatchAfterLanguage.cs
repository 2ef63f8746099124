namespace Vantoro.Fennick;

/// <summary>
/// Sets the title's autosave watch going only once the chosen language's texts are in, so that what it offers is never
/// shown first in the language the game was built with; a boot that ends without them lets it go as it is.
/// </summary>
public sealed class AutosaveWatchAfterLanguage : ManagedBehaviour
{
    [Authored] private HasAutoSaveEvent _watch = null!;
    [Authored] private BootSequenceHandler _bootSequenceHandler = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        _watch.AutoExecute = false;
    }

    protected override void Update()
    {
        if (!LocalizationService.Instance.IsCurrentLanguageFullyLoaded() && !_bootSequenceHandler.HasFinished)
            return;
        _watch.AutoExecute = true;
        Enabled = false;
    }
}
