/*
 * Asks the save manifest on every frame and raises the matching event at the first check and again
 * when the answer changes. Run raises it on demand and leaves the remembered answer alone.
 */
namespace Vantoro.Fennick;

/// <summary>Raises one of two events by whether there is an autosave.</summary>
public sealed class HasAutoSaveEvent : Component, IRun
{
    private static readonly string AutosaveId = SaveEntry.CreateID(SaveFile.AutoSave, SaveEntryType.Autosave);

    /// <summary>
    /// Null until the first automatic check; null equals neither true nor false, so that check
    /// raises an event even without an autosave.
    /// </summary>
    private bool? _previous;

    [Authored] public bool AutoExecute { get; set; } = true;
    [Authored] public SceneEvent OnHasAutosave { get; private set; } = new();
    [Authored] public SceneEvent OnDontHaveAutosave { get; private set; } = new();

    public void Run() => (SaveManifest.HasSave(AutosaveId) ? OnHasAutosave : OnDontHaveAutosave).Invoke();

    protected override void Start() => Update();

    protected override void Update()
    {
        if (!AutoExecute || SaveManifest.HasSave(AutosaveId) == _previous)
            return;
        _previous = SaveManifest.HasSave(AutosaveId);
        Run();
    }
}
