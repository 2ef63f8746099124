/*
 * Mirrors three global flags onto three icons. Once the game has loaded it registers one callback
 * for each entry of NeedGuidance.Needs, and whichever of them changes, all three flags are read
 * again.
 */
namespace Vantoro.Fennick;

/// <summary>An icon each for hunger, discomfort and dirt, shown while that need is critical.</summary>
public sealed class WellRestedIndicator : ManagedBehaviour
{
    [Authored] private SceneObject _hungerIndicator = null!;
    [Authored] private SceneObject _comfortIndicator = null!;
    [Authored] private SceneObject _cleanlinessIndicator = null!;

    public void RefreshChildIndicator()
    {
        _hungerIndicator.SetActive(GlobalProperties.Get<bool>("IsStarving"));
        _comfortIndicator.SetActive(GlobalProperties.Get<bool>("IsUncomfortable"));
        _cleanlinessIndicator.SetActive(GlobalProperties.Get<bool>("IsFilthy"));
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        foreach (var need in NeedGuidance.Needs)
            GlobalProperties.Register(need, OnCriticalNeedChanged);
        // Registering only covers later changes, so the icons are set here from the current
        // values.
        RefreshChildIndicator();
    }

    private void OnCriticalNeedChanged(GameProperty property) => RefreshChildIndicator();
}
