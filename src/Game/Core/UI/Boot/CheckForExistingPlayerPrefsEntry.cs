/*
 * Finishes at once if the named preference is found; otherwise it stays unfinished, and
 * BootSequenceHandler waits on it.
 */
namespace Vantoro.Fennick;

/// <summary>Holds the boot when a preference is missing; a listener of <see cref="OnEntryMissing"/> has to finish the part.</summary>
public sealed class CheckForExistingPlayerPrefsEntry : BootSequencePart
{
    [Authored] public string PlayerPrefsEntryName { get; set; } = "";
    [Authored] public SceneEvent OnEntryMissing { get; private set; } = new();

    public override bool ShouldShow() => AppSettings.HasPlayerKey(PlayerPrefsEntryName);

    public override void StartSequence()
    {
        base.StartSequence();
        CheckForEntry();
    }

    /// <summary>
    /// Can be called again after OnEntryMissing, for instance once a listener has stored the
    /// preference, and then finishes the part. While the entry is missing, each call raises the
    /// event again.
    /// </summary>
    public void CheckForEntry()
    {
        if (Preferences.Has(PlayerPrefsEntryName))
        {
            Log.Verbose(TRVKCategory.Game, $"Player does have existing entry {PlayerPrefsEntryName}", this);
            FinishSequence();
        }
        else
        {
            Log.Verbose(TRVKCategory.Game, $"Player does NOT have existing entry {PlayerPrefsEntryName}", this);
            OnEntryMissing.Invoke();
        }
    }
}
