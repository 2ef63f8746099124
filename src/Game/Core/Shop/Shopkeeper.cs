namespace Vantoro.Fennick;

/// <summary>Keeps one of the cast behind the counter for as long as the player is in the shop.</summary>
public sealed class Shopkeeper : ManagedBehaviour
{
    [Authored] private string _character = "";
    [Authored] private Live2DSideCharacterPanel _spot = null!;
    private bool _isServing = true;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameEventService.AddListener("UIPanel/ShowShopkeeper", Show);
        GameEventService.AddListener("UIPanel/HideShopkeeper", Hide);
    }

    // Dialogues and room changes send side characters away; this one comes straight back.
    protected override void LateUpdate()
    {
        if (IsLoaded && _isServing && _spot.ActiveLive2DModel is null)
            Live2DManager.Instance.Live2DController?.ActivateCharacter(_character, _spot.Name);
    }

    private void Show() => _isServing = true;

    private void Hide()
    {
        _isServing = false;
        _spot.ActiveLive2DModel?.HideCharacter();
    }
}
