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

    public void UpdateActiveGameitem(GameItem? item) => _documentItem = item as DocumentItem;

    public void SpawnDocument()
    {
        SceneObject.SetActive(true);
        if (TrySpawn() is { } problem)
            Log.Error(TRVKCategory.Activity, problem, this);
        else
            SetupButtonsTextAndState(_documentItem!);
    }

    public void DespawnDocument()
    {
        _upcloseContainer.OrNull()?.Destroy();
        _upcloseContainer = null;
    }

    /// <summary>Gives what went wrong, or null.</summary>
    private string? TrySpawn()
    {
        if (_documentItem is not { } document)
            return "Unable to spawn closeup content since there is no DocumentItem to read from";
        if (string.IsNullOrEmpty(document.UpclosePrefab))
            return $"Unable to spawn in prefab for upclose content, due to {document.Name} not having any prefab associated";

        DespawnDocument();
        _upcloseContainer = Resources.Load<SceneObject>(document.UpclosePrefab)?.Instantiate(Transform);
        if (_upcloseContainer is null)
            return $"Unable to instantiate prefab {document.UpclosePrefab}";
        if (_upcloseContainer.GetInChildren<WorkroomCloseupInfo>() is not { } closeup)
            return "Unable to set values to upclose content as there is no WorkroomCloseupInfo component in prefab";

        closeup.Show(document);
        return null;
    }

    private void SetupButtonsTextAndState(DocumentItem document)
    {
        document.WriteTo(ActionRespondButtonText, document.ActionButtonText, nameof(document.ActionButtonText));
        document.WriteTo(ActionCloseButtonText, document.ActionButtonText, nameof(document.ActionButtonText));
        ActionCloseButton.SetActive(ResponseDisabled || !document.CanRespondTo);
        if (!ResponseDisabled)
            ActionRespondButton.SetActive(document.CanRespondTo);
    }
}
