/*
 * Switches an object on or off by whether the autosave is listed in the manifest and passes a
 * trial load. Update decides this on each call, and the callback registered with SaveService after
 * a load calls it too. The trial load runs when the autosave is first seen, and its verdict is
 * kept in _isValid.
 */
namespace Vantoro.Fennick;

/// <summary>Shows an object only while the autosave exists and can be read.</summary>
public sealed class ShowAutosaveIfFound : ManagedBehaviour
{
    [Authored] private string _autosaveName = SaveFile.AutoSave;
    [Authored] private SceneObject? _target;
    private bool? _isValid;

    private string Id => field ??= SaveEntry.CreateID(_autosaveName, SaveEntryType.Autosave);

    protected override void OnStart() => SaveService.Instance.RegisterForPostLoadGame(OnAutosaveCompleted);

    protected override void OnDestroy()
    {
        // The service can be gone before this object when the game shuts down.
        if (SaveService.HasInstance)
            SaveService.Instance.DeregisterForPostLoadGame(OnAutosaveCompleted);
    }

    /// <summary>
    /// The manifest is asked first, so no load is tried while there is no autosave. Without a
    /// target, this component's own object is switched.
    /// </summary>
    protected override void Update() => (_target ?? SceneObject).SetActive(SaveManifest.HasSave(Id) && (_isValid ??= Validate()));

    private void OnAutosaveCompleted(QuillmarchSaveFile saveFile) => Update();

    /// <summary>
    /// Failures are turned into false, not thrown: an exception would leave _isValid null, and the
    /// load would be tried again at the next update.
    /// </summary>
    private bool Validate()
    {
        try
        {
            if (!SaveManifest.LoadSave(Id, out QuillmarchSaveFile? save) || save is null)
            {
                Log.PrintOnce(TRVKCategory.Save, LogVerbosity.Info, "FailedLoad", $"{_autosaveName} failed to load");
                return false;
            }

            Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"Loaded: {Id}\n{Id}");
            bool hasVersion = save.SavedDataVersion != SaveFile.NoVersion;
            Log.PrintIf(TRVKCategory.Save, LogVerbosity.Error, !hasVersion,
                $"{_autosaveName} does not have any rule definitions so it cannot be loaded");
            return hasVersion;
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Save,
                $"Irretrievable {nameof(QuillmarchSaveFile)} of name {_autosaveName}. Exception thrown was: {e.Message}\n{e.StackTrace}");
            return false;
        }
    }
}
