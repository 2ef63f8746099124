namespace Vantoro.Fennick;

/// <summary>Raises its event whenever the social battery's charge changes, and once for the charge found on loading.</summary>
public sealed class SocialBatteryChangedHandler : ManagedBehaviour
{
    [Authored] public SceneEvent OnChargeUpdated { get; private set; } = new();

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        IncentivesService.Instance.onSocialBatteryChargeUpdated -= Raise;
        IncentivesService.Instance.onSocialBatteryChargeUpdated += Raise;
        Raise();
    }

    protected override void OnDestroy()
    {
        if (IncentivesService.HasInstance)
            IncentivesService.Instance.onSocialBatteryChargeUpdated -= Raise;
    }

    private void Raise() => OnChargeUpdated.Invoke();
}
