/*
 * Builds the close-up of the current document from the prefab that the document names.
 * UpdateActiveGameitem must come first, as SpawnDocument reads the document it stored; the
 * prefab's WorkroomCloseupInfo then fills in the contents, and the buttons are set last. One
 * close-up is kept at a time, in _upcloseContainer, until DespawnDocument or the next spawn
 * destroys it.
 */
namespace Vantoro.Fennick;

/// <summary>Shows a letter or a bill close up, in the layout the document asks for.</summary>
public sealed class WorkroomCloseupSpawner : ManagedBehaviour
{
    private SceneObject? _upcloseContainer;
    private DocumentItem? _documentItem;

    [Authored] public SceneObject ActionRespondButton { get; set; } = null!;
    [Authored] public SceneObject ActionCloseButton { get; set; } = null!;
    [Authored] public TextLabel? ActionRespondButtonText { get; set; }
    [Authored] public TextLabel? ActionCloseButtonText { get; set; }
    [Authored] public bool ResponseDisabled { get; set; }

    /// <summary>
    /// Anything but a DocumentItem is stored as null, which the next SpawnDocument reports as an
    /// error.
    /// </summary>
    public void UpdateActiveGameitem(GameItem? item) => _documentItem = item as DocumentItem;

    public void SpawnDocument()
    {
        SceneObject.SetActive(true);
        // The order matters: each step relies on what the one before has checked or made, and the
        // first failure skips the rest, leaving the buttons as they were.
        if (HaveNecessaryResources() && TryInstantiatePrefab() && TryAssignCloseUpInformation())
            SetupButtonsTextAndState(_documentItem!);
    }

    public void DespawnDocument()
    {
        _upcloseContainer.OrNull()?.Destroy();
        _upcloseContainer = null;
    }

    private bool HaveNecessaryResources()
    {
        if (_documentItem is not { } document)
            return Fail("Unable to spawn closeup content since there is no DocumentItem to read from");
        if (string.IsNullOrEmpty(document.UpclosePrefab))
            return Fail($"Unable to spawn in prefab for upclose content, due to {document.Name} not having any prefab associated");
        return true;
    }

    private bool TryInstantiatePrefab()
    {
        var path = _documentItem!.UpclosePrefab;
        // The old close-up goes before the new one is loaded, so a prefab that fails to load
        // leaves none on show.
        DespawnDocument();
        _upcloseContainer = Resources.Load<SceneObject>(path)?.Instantiate(Transform);
        return _upcloseContainer is not null || Fail($"Unable to instantiate prefab {path}");
    }

    private bool TryAssignCloseUpInformation()
    {
        if (_upcloseContainer!.GetInChildren<WorkroomCloseupInfo>() is not { } closeup)
            return Fail("Unable to set values to upclose content as there is no WorkroomCloseupInfo component in prefab");

        closeup.Show(_documentItem!);
        return true;
    }

    /// <summary>
    /// Returns false so that a check can log its problem and fail in one expression.
    /// </summary>
    private bool Fail(string problem)
    {
        Log.Error(TRVKCategory.Activity, problem, this);
        return false;
    }

    private void SetupButtonsTextAndState(DocumentItem document)
    {
        var words = document.ButtonWords();
        ActionRespondButtonText?.Text = words;
        ActionCloseButtonText?.Text = words;
        // An answerable document shows the respond button and hides the close button, and any
        // other does the reverse. With ResponseDisabled the close button is shown for both, and
        // the respond button's state is not touched here.
        ActionCloseButton.SetActive(ResponseDisabled || !document.CanRespondTo);
        if (!ResponseDisabled)
            ActionRespondButton.SetActive(document.CanRespondTo);
    }
}
