/*
 * Shows or hides the sign by asking the child service afresh whenever a listed need or the set of
 * critical needs changes.
 */
namespace Vantoro.Fennick;

/// <summary>A warning sign shown while the child needs something badly.</summary>
public sealed class CriticalNeedsIndicator : ManagedBehaviour
{
    [Authored] private Image image = null!;

    public void RefreshCriticalNeedsIndicator() => image.Enabled = ChildService.Instance.HasCriticalNeeds();

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        foreach (var need in NeedGuidance.Needs)
            GlobalProperties.Register(need, OnNeedChanged);
        ChildService.Instance.OnCriticalNeedsUpdated.Add(RefreshCriticalNeedsIndicator);
        // Registered handlers wait for a change, so needs already critical on loading are looked
        // up here.
        RefreshCriticalNeedsIndicator();
    }

    private void OnNeedChanged(GameProperty property) => RefreshCriticalNeedsIndicator();
}
